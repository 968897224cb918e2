uniform sampler2DShadow uShadowDepth;
uniform sampler2D uShadowMask;

// The share of the key that reaches a point on a figure.
float unshadowedFigure(vec3 place) {
    const float SPREAD = 1.1 / 768.0;
    place.z = min(place.z, 0.999);
    return (textureLod(uShadowDepth, place + vec3(0.0, SPREAD, 0.0), 0.0)
        + textureLod(uShadowDepth, place + vec3(0.87 * SPREAD, -0.5 * SPREAD, 0.0), 0.0)
        + textureLod(uShadowDepth, place + vec3(-0.87 * SPREAD, -0.5 * SPREAD, 0.0), 0.0)) / 3.0;
}

// The same for a floor or a wall. The mask holds how much is covered and, times that, the depth of what covers it.
float unshadowedGround(vec3 place) {
    vec2 mask = textureLod(uShadowMask, place.xy, 0.0).rg;
    return 1.0 - clamp((place.z * mask.r - mask.g) * 200.0 + 1.0, 0.0, 1.0) * mask.r;
}
