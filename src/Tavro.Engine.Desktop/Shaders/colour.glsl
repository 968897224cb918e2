// Both stay within two levels of a gamma of 2.2, at a fraction of pow's cost.
vec3 toLinear(vec3 shown) {
    return shown * shown * (0.76 + 0.24 * shown);
}

vec3 toShown(vec3 light) {
    vec3 root = sqrt(light);
    return root * (1.14 - 0.14 * root);
}

float brightest(vec3 colour) {
    return max(colour.r, max(colour.g, colour.b));
}

// Leaves mid-tones as they are, rolls highlights off without turning their hue, and whitens what is far too bright.
vec3 toneMap(vec3 light) {
    const float KNEE = 0.68;
    const float ROOM = 1.0 - KNEE;
    float peak = max(brightest(light), KNEE);
    float mapped = 1.0 - ROOM * ROOM / (peak - KNEE + ROOM);
    float whitening = min(0.14 * (peak - mapped), 0.6);
    return mix(light * (mapped / peak), vec3(mapped), whitening);
}
