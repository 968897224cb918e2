/*
 * Converts colours to Skia's bytes, clamping each channel and rounding to nearest: 0.5 becomes
 * 128.
 */
using SkiaSharp;

namespace Tavro.Engine.Interface.Drawing;

public static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    private static byte Byte(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
