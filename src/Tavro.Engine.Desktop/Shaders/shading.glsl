// From a point of a surface to its colour on screen. Runs for each pixel, or with PERVERTEX for each vertex.
#include "colour.glsl"
#include "lighting.glsl"

uniform vec3 uEmission;
uniform float uGloss;
uniform float uFadesWithin; // metres, for light that is added
uniform float uBruises;
uniform float uSweat;

const vec3 BRUISE = vec3(0.42, 0.17, 0.3);
const vec3 SHADOW_TINT = vec3(1.2, 1.16, 1.05);

vec3 lightLeaving(vec4 colour, vec3 normal, vec3 toEye, float unshadowed) {
#ifdef LIT
    float gloss = uGloss;
#ifdef SKIN
    // Alpha says how readily a spot bruises; bruises spread from the tenderest outwards.
    colour.rgb *= mix(vec3(1.0), BRUISE, saturate(colour.a * (0.6 + uBruises) - 0.15) * sqrt(uBruises));
    colour.rgb *= 1.0 - 0.12 * uSweat;
    gloss = mix(gloss, 0.62, uSweat);
#endif
    colour.rgb = illuminate(colour.rgb, normalize(normal), normalize(toEye), gloss, unshadowed);
#endif
#ifdef GROUNDSHADOW
    // On a lit floor too, or the rim light would wash the shadow out.
    colour.rgb *= max(1.0 - SHADOW_TINT * (uShadowStrength * (1.0 - unshadowed)), 0.0);
#endif
    return colour.rgb;
}

vec4 shade(vec4 colour, vec3 normal, vec3 toEye, float unshadowed) {
    vec3 light = lightLeaving(colour, normal, toEye, unshadowed) + uEmission;
#ifdef UNLIT
    vec3 shown = toShown(min(light, 1.0));
    float glow = saturate(brightest(light) - 0.6);
#else
    vec3 shown = toShown(toneMap(light));
    float glow = saturate(0.5 * (brightest(light) - 1.3));
#endif

    // Close to exp(-thickness), and cheaper.
    float thickness = uFogDensity * length(toEye);
    float clear = 1.0 / (1.0 + thickness * (1.0 + thickness * (0.48 + 0.235 * thickness)));

#ifdef ADDITIVE
    float near = uFadesWithin > 0.0 ? smoothstep(0.2 * uFadesWithin, uFadesWithin, length(toEye)) : 1.0;
    shown *= saturate(colour.a) * clear * near;
    return vec4(shown, brightest(shown) * max(glow, uCoverage));
#elif defined(BLENDED)
    return vec4(mix(uFog, shown, clear), 1.0) * saturate(colour.a);
#else
    return vec4(mix(uFog, shown, clear), max(glow * clear, uCoverage));
#endif
}
