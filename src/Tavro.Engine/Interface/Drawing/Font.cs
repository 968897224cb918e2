using SkiaSharp;

namespace Tavro.Engine.Interface.Drawing;

/// <summary>A typeface that ships with the engine. Text is set at <see cref="Em"/> and scaled as it is painted.</summary>
public sealed class Font
{
    internal const float Em = 64;

    /// <summary>The height of capitals as a share of the size.</summary>
    internal const float CapHeight = 0.714f;

    private readonly Lazy<SKFont> _font;
    private readonly Dictionary<int, (ushort Id, float Advance)> _glyphs = [];
    private readonly Dictionary<ushort, SKTextBlob?> _blobs = [];

    private Font(string file) =>
        _font = new(() =>
        {
            using var stream = typeof(Font).Assembly.GetManifestResourceStream($"{file}.ttf");
            using var data = SKData.Create(stream);
            return Smooth(SKTypeface.FromData(data), Em);
        });

    public static Font Regular { get; } = new("OpenSans-Regular");
    public static Font SemiBold { get; } = new("OpenSans-SemiBold");
    public static Font Bold { get; } = new("OpenSans-Bold");

    /// <summary>Condensed extra-bold italic.</summary>
    public static Font Display { get; } = new("OpenSans_Condensed-ExtraBoldItalic");

    internal SKFont AtEm => _font.Value;

    /// <summary>A font of the caller's own, for painting a texture on any thread.</summary>
    public SKFont At(float size) => Smooth(AtEm.Typeface, size);

    internal (ushort Id, float Advance) GlyphOf(int codePoint)
    {
        if (_glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;
        var id = AtEm.GetGlyph(codePoint);
        return _glyphs[codePoint] = (id, AtEm.MeasureText([id]));
    }

    internal SKTextBlob? BlobOf(ushort glyph) =>
        _blobs.TryGetValue(glyph, out var blob) ? blob : _blobs[glyph] = BlobOf([glyph], [default]);

    internal SKTextBlob? BlobOf(ReadOnlySpan<ushort> glyphs, ReadOnlySpan<SKPoint> places)
    {
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(glyphs, AtEm, places);
        return builder.Build();
    }

    private static SKFont Smooth(SKTypeface typeface, float size) =>
        new(typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
}
