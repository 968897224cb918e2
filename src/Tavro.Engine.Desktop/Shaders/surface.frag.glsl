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

#ifdef SKINNED
// The share of a figure's pixels that are drawn, in a fixed pattern, so that he fades with no sorting.
uniform float uCover;

// Which of sixteen steps of cover a pixel belongs to, scattered across each block of 4 by 4.
float stepOf(vec2 pixel) {
    const float order[16] = float[](0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0, 13.0, 5.0);
    ivec2 cell = ivec2(pixel) & 3;
    return (order[cell.y * 4 + cell.x] + 0.5) / 16.0;
}
#endif

void main() {
#ifdef SKINNED
    if (uCover < 1.0 && stepOf(gl_FragCoord.xy) > uCover)
        discard;
#endif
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
