#include "view.glsl"
#include "shadow.glsl"
#include "shading.glsl"

uniform sampler2D uPicture;

in vec4 vColour;
in vec2 vUv;
in vec3 vNormal;
in vec3 vToEye;
in vec3 vShadowPlace;
in float vUnshadowed;

out vec4 oColour;

void main() {
#ifdef PERVERTEX
    oColour = vColour;
#else
    // With multisampling, a sliver is shaded at a point outside it, where its colour may have run below zero.
    vec4 colour = max(vColour, 0.0);
#ifdef TEXTURED
    vec4 texel = texture(uPicture, vUv);
#if defined(CUTOUT) || defined(BLENDED) || defined(ADDITIVE)
    texel.rgb /= max(texel.a, 0.004);
#endif
    colour *= vec4(toLinear(texel.rgb), texel.a);
#endif
#ifdef CUTOUT
    if (colour.a < 0.5)
        discard;
#endif
#ifdef GROUNDSHADOW
    float unshadowed = unshadowedGround(vShadowPlace);
#else
    float unshadowed = saturate(vUnshadowed);
#endif
    oColour = shade(colour, gl_FrontFacing ? vNormal : -vNormal, vToEye, unshadowed);
#endif
}
