uniform sampler2D uShadowDepth;

out vec4 oMask;

void main() {
    ivec2 centre = ivec2(gl_FragCoord.xy) * REDUCTION + REDUCTION / 2;
    ivec2 last = textureSize(uShadowDepth, 0) - 1;
    vec2 sum = vec2(0.0);
    for (int y = -1; y <= 1; y++) {
        for (int x = -1; x <= 1; x++) {
            float depth = texelFetch(uShadowDepth, clamp(centre + ivec2(x, y) * 2, ivec2(0), last), 0).r;
            sum += depth < 1.0 ? vec2(1.0, depth) : vec2(0.0);
        }
    }
    oMask = vec4(sum / 9.0, 0.0, 0.0);
}
