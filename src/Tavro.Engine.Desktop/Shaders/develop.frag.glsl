#include "film.glsl"

uniform sampler2D uGlow;
uniform float uStrength;
uniform float uLeastAlpha;

in vec2 vUv;
out vec4 oColour;

void main() {
    vec4 colour = allSamples(ivec2(gl_FragCoord.xy));
#if GLOWS
    vec3 glow = min(textureLod(uGlow, vUv, 0.0).rgb * (2.2 * uStrength), 1.0);
    colour.rgb += glow * (1.0 - colour.rgb);
#endif
    oColour = vec4(colour.rgb, max(colour.a, uLeastAlpha));
}
