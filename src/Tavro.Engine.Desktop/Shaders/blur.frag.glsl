uniform sampler2D uGlow;
uniform vec2 uStep;

in vec2 vUv;
out vec4 oGlow;

vec4 pair(float steps) {
    return textureLod(uGlow, vUv + uStep * steps, 0.0) + textureLod(uGlow, vUv - uStep * steps, 0.0);
}

// A tight core with a long tail.
void main() {
    oGlow = 0.28 * pair(0.6) + 0.15 * pair(2.4) + 0.075 * pair(4.4) + 0.035 * pair(6.4);
}
