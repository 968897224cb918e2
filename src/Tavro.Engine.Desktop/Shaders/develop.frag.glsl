#include "film.glsl"

uniform sampler2D uGlow;
uniform float uStrength;
uniform float uVignette;
uniform float uLeastAlpha;

in vec2 vUv;
out vec4 oColour;

void main() {
    vec4 colour = allSamples(ivec2(gl_FragCoord.xy));
#if GLOWS
    vec3 glow = min(textureLod(uGlow, vUv, 0.0).rgb * (2.2 * uStrength), 1.0);
    colour.rgb += glow * (1.0 - colour.rgb);
#endif
    float outwards = 2.0 * dot(vUv - 0.5, vUv - 0.5);
    colour.rgb *= 1.0 - uVignette * outwards * (0.5 + 0.5 * outwards);
    oColour = vec4(colour.rgb, max(colour.a, uLeastAlpha));
}
