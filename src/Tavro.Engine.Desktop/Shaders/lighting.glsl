const float KEY_GAIN = 1.35;
const float RIM_GAIN = 2.0;
const float EYE_LIGHT = 0.12; // the share of the key that comes from the camera, so that no face is lost in shade

float saturate(float value) {
    return clamp(value, 0.0, 1.0);
}

// Close to pow(cosine, sharpness), and much cheaper.
float lobe(float cosine, float sharpness) {
    float falloff = saturate(1.0 - (1.0 - cosine) * sharpness * 0.25);
    falloff *= falloff;
    return falloff * falloff;
}

// The light that leaves a surface. `unshadowed` is the share of the key that reaches it.
vec3 illuminate(vec3 albedo, vec3 normal, vec3 toEye, float gloss, float unshadowed) {
    float facingKey = dot(normal, uToKey);
    float facingEye = saturate(dot(normal, toEye));

#ifdef SKIN
    // Red travels farthest under the skin, and warms the edge of the shade.
    const vec3 WRAP = vec3(0.3, 0.16, 0.12);
    vec3 key = clamp((facingKey + WRAP) / (1.0 + WRAP), 0.0, 1.0) * mix(vec3(0.16, 0.1, 0.09), vec3(1.0), unshadowed);
#else
    vec3 key = vec3(saturate((facingKey + 0.2) / 1.2) * mix(0.12, 1.0, unshadowed));
#endif
    vec3 fill = mix(uGroundFill, uSkyFill, 0.5 + 0.5 * normal.y);
    vec3 diffuse = albedo * (uKey * (KEY_GAIN * key + EYE_LIGHT * facingEye * facingEye) + fill);

    float grazing = (1.0 - facingEye) * (1.0 - facingEye);
    float rim = grazing * saturate(dot(normal, uToRim) * 1.8 + 0.05);
    // Creases are darkened in the albedo, and should catch neither rim nor shine.
    float open = saturate(0.3 + 3.0 * brightest(albedo));

    float sharpness = 8.0 + 150.0 * gloss * gloss;
    float shine = gloss * (0.3 + 1.3 * gloss * gloss);
    float highlight = lobe(dot(normal, normalize(uToKey + toEye)), sharpness) * unshadowed * saturate(facingKey * 4.0);
    float catchlight = 0.22 * lobe(dot(normal, normalize(toEye + vec3(0.0, 0.45, 0.0))), sharpness);
    vec3 reflected = uKey * (shine * (highlight + catchlight)) + fill * (gloss * grazing * 0.6);

    return diffuse + open * (reflected + uRim * (RIM_GAIN * rim) * (0.3 + 0.4 * gloss + albedo));
}
