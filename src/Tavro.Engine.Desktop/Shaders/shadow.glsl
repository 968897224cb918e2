uniform sampler2DShadow uShadowDepth;
uniform sampler2D uShadowMask;

vec3 placeInShadowMap(vec3 world) {
    return (uWorldToShadow * vec4(world, 1.0)).xyz;
}

// The share of the key that reaches a vertex of a figure. Its vertices are close enough to carry so soft a shadow.
float unshadowedFigure(vec3 world, vec3 normal) {
    const float SOFTNESS = 0.018; // metres
    const vec2 TAPS[6] = vec2[](
        vec2(0.0, 1.0), vec2(0.87, -0.5), vec2(-0.87, -0.5), vec2(0.0, -0.5), vec2(0.43, 0.25), vec2(-0.43, 0.25));

    // Looking from just above the surface keeps a figure from shading itself in stripes.
    vec3 place = placeInShadowMap(world + normal * (SOFTNESS + 1.5 * uShadowTexel) + uToKey * 0.02);
    float spread = SOFTNESS / (uShadowTexel * textureSize(uShadowDepth, 0).x);
    float sum = 0.0;
    for (int i = 0; i < TAPS.length(); i++)
        sum += textureLod(uShadowDepth, place + vec3(TAPS[i] * spread, 0.0), 0.0);
    return sum / TAPS.length();
}

// The same for a floor or a wall. The mask holds how much is covered and, times that, the depth of what covers it.
float unshadowedGround(vec3 place) {
    vec2 mask = textureLod(uShadowMask, place.xy, 0.0).rg;
    return 1.0 - clamp((place.z * mask.r - mask.g) * 200.0 + 1.0, 0.0, 1.0) * mask.r;
}
