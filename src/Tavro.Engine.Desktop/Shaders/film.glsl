#if MULTISAMPLED
uniform sampler2DMS uPicture;
#else
uniform sampler2D uPicture;
#endif

ivec2 lastPixel() {
#if MULTISAMPLED
    return textureSize(uPicture) - 1;
#else
    return textureSize(uPicture, 0) - 1;
#endif
}

vec4 firstSample(ivec2 pixel) {
    return texelFetch(uPicture, pixel, 0);
}

vec4 allSamples(ivec2 pixel) {
#if MULTISAMPLED
    return 0.25 * (firstSample(pixel) + texelFetch(uPicture, pixel, 1)
        + texelFetch(uPicture, pixel, 2) + texelFetch(uPicture, pixel, 3));
#else
    return firstSample(pixel);
#endif
}
