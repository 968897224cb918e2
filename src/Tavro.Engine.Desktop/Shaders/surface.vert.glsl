#include "view.glsl"
#include "shadow.glsl"
#include "shading.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColour;
layout(location = 3) in vec2 aUv;
layout(location = 4) in vec4 aBones;
layout(location = 5) in vec4 aWeights;
layout(location = 6) in mat4 aInstance;
layout(location = 10) in vec4 aTint;

uniform mat4 uPlacement;
uniform vec4 uColour;

out vec4 vColour;
out vec2 vUv;
out vec3 vNormal;
out vec3 vToEye;
out vec3 vShadowPlace;
out float vUnshadowed;

#ifdef SKINNED
layout(std140) uniform Pose {
    mat3x4 uBones[128];
};
#endif

void main() {
    vec4 position = vec4(aPosition, 1.0);
    vec4 normal = vec4(aNormal, 0.0);
    vColour = aColour * uColour;
    vUv = aUv;

#ifdef INSTANCED
    position = aInstance * position;
    normal = aInstance * normal;
    vColour *= aTint;
#endif
#ifdef SKINNED
    ivec4 bones = ivec4(aBones);
    mat3x4 skin = uBones[bones.x] * aWeights.x + uBones[bones.y] * aWeights.y
        + uBones[bones.z] * aWeights.z + uBones[bones.w] * aWeights.w;
    vec3 world = position * skin;
    vNormal = normalize(normal * skin);
#else
    vec3 world = (uPlacement * position).xyz;
    vNormal = normalize((uPlacement * normal).xyz);
#endif

    vToEye = uEye - world;
    gl_Position = uWorldToClip * vec4(world, 1.0);

    vShadowPlace = placeInShadowMap(world);
#ifdef FIGURESHADOW
    vUnshadowed = unshadowedFigure(world, vNormal);
#else
    vUnshadowed = 1.0;
#endif
#ifdef PERVERTEX
    vColour = shade(vColour, vNormal, vToEye, vUnshadowed);
#endif
}
