#include "view.glsl"
#include "colour.glsl"
#include "lighting.glsl"
#include "shadow.glsl"

uniform sampler2D uPicture;
uniform vec3 uEmission;
uniform float uGloss;
uniform float uBruises;
uniform float uSweat;

in vec4 vColour;
in vec2 vUv;
in vec3 vNormal;
in vec3 vToEye;
in vec3 vShadow;

out vec4 oColour;

const vec3 BRUISE = vec3(0.42, 0.17, 0.3);
const vec3 SHADOW_TINT = vec3(1.2, 1.16, 1.05);

vec4 surfaceColour() {
    // With multisampling, a sliver is shaded at a point outside it, where its colour may have run below zero.
    vec4 colour = max(vColour, 0.0);
#ifdef TEXTURED
    vec4 texel = texture(uPicture, vUv);
#if defined(CUTOUT) || defined(BLENDED) || defined(ADDITIVE)
    texel.rgb /= max(texel.a, 0.004);
#endif
    colour *= vec4(toLinear(texel.rgb), texel.a);
#endif
    return colour;
}

vec3 shade(vec4 colour) {
#ifdef LIT
    float gloss = uGloss;
    float unshadowed = 1.0;
#ifdef SHADOWED
    unshadowed = unshadowedFigure(vShadow);
#endif
#ifdef SKIN
    // Alpha says how readily a spot bruises; bruises spread from the tenderest outwards.
    colour.rgb *= mix(vec3(1.0), BRUISE, saturate(colour.a * (0.6 + uBruises) - 0.15) * sqrt(uBruises));
    colour.rgb *= 1.0 - 0.12 * uSweat;
    gloss = mix(gloss, 0.62, uSweat);
#endif
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    return illuminate(colour.rgb, normal, normalize(vToEye), gloss, unshadowed);
#elif defined(SHADOWED)
    return colour.rgb * max(1.0 - SHADOW_TINT * (uShadowStrength * (1.0 - unshadowedGround(vShadow))), 0.0);
#else
    return colour.rgb;
#endif
}

void main() {
    vec4 colour = surfaceColour();
#ifdef CUTOUT
    if (colour.a < 0.5)
        discard;
#endif

    vec3 light = shade(colour) + uEmission;
#ifdef UNLIT
    vec3 shown = toShown(min(light, 1.0));
    float glow = saturate(brightest(light) - 0.6);
#else
    vec3 shown = toShown(toneMap(light));
    float glow = saturate(0.5 * (brightest(light) - 1.3));
#endif

    float clear = 1.0;
#ifdef FOG
    clear = exp(-uFogDensity * length(vToEye));
#endif

#ifdef ADDITIVE
    shown *= saturate(colour.a) * clear;
    oColour = vec4(shown, brightest(shown) * max(glow, uCoverage));
#elif defined(BLENDED)
    oColour = vec4(mix(uFog, shown, clear), 1.0) * saturate(colour.a);
#else
    oColour = vec4(mix(uFog, shown, clear), max(glow * clear, uCoverage));
#endif
}
