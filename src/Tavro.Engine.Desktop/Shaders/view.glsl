// What holds for a whole picture; ViewUniforms fills it. Colours are linear light, but for the fog's.
layout(std140) uniform View {
    mat4 uWorldToClip;
    mat4 uWorldToShadow;
    vec3 uEye;
    float uCoverage; // 1 where alpha holds coverage, 0 where it holds glow
    vec3 uToKey;
    float uShadowStrength;
    vec3 uKey;
    float uShadowTexel; // metres
    vec3 uToRim;
    vec3 uRim;
    vec3 uSkyFill;
    vec3 uGroundFill;
    vec3 uFog;
    float uFogDensity;
};
