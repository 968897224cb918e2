// Colours are as shown, not linear.
uniform vec3 uForward, uRight, uUp;
uniform vec3 uZenith, uHorizon, uGround, uSunGlow;
uniform vec3 uToSun;
uniform float uGroundBegins;

in vec2 vUv;
out vec4 oColour;

void main() {
    vec2 place = vUv * 2.0 - 1.0;
    vec3 ray = normalize(uForward + uRight * place.x + uUp * place.y);

    float low = 1.0 - max(ray.y, 0.0);
    vec3 colour = mix(uZenith, uHorizon, low * low * low);

    float fromSun = 1.0 - dot(ray, uToSun);
    colour += (1.0 - colour) * uSunGlow * (0.6 / (1.0 + 14.0 * fromSun) + 0.6 / (1.0 + 900.0 * fromSun));
    colour = mix(colour, uGround, clamp(-ray.y / uGroundBegins, 0.0, 1.0));

    // A little noise hides the steps of so slow a gradient.
    float noise = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    oColour = vec4(colour + noise / 255.0, 0.0);
}
