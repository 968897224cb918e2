#include "film.glsl"

out vec4 oGlow;

// Gathers the light that glows, which alpha marks, from every other pixel of a block.
void main() {
    ivec2 corner = ivec2(gl_FragCoord.xy) * REDUCTION;
    vec3 sum = vec3(0.0);
    for (int y = 0; y < REDUCTION; y += 2) {
        for (int x = 0; x < REDUCTION; x += 2) {
            vec4 texel = firstSample(min(corner + ivec2(x + (y & 2) / 2, y), lastPixel()));
            sum += texel.rgb * texel.a;
        }
    }
    oGlow = vec4(sum * (4.0 / (REDUCTION * REDUCTION)), 1.0);
}
