using SkiaSharp;
using Tavro.Engine.Graphics.Materials;

namespace Tavro.Engine.Interface.Drawing;

/// <summary>A texture as a sprite. It keeps its shape, within the area or, if it covers, cut to it.</summary>
public sealed class TextureSprite(Func<Texture> make) : Sprite
{
    private static readonly SKSamplingOptions Enlarged = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Lazy<Texture> _texture = new(make);

    public TextureSprite(Texture texture)
        : this(() => texture) { }

    /// <summary>Made on first use, which may be a preparation's.</summary>
    public Texture Texture => _texture.Value;

    public bool Covers { get; init; }
    public override float Aspect => (float)Texture.Image.Width / Texture.Image.Height;

    /// <summary>Decodes a PNG or JPEG file, or yields null for anything else.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var encoded = file.IsEmpty ? null : SKImage.FromEncodedData(file);
        return encoded?.ToRasterImage(ensurePixelData: true) is { } image ? new Texture(image) : null;
    }

    public override void Draw(Painter painter, SKRect area, Color tint)
    {
        var image = Texture.Image;
        var source = new SKRect(0, 0, image.Width, image.Height);
        if (Covers)
            source = Fitted(source, area.Width / area.Height);
        else
            area = Fitted(area, Aspect);
        var isReduced = area.Width * MathF.Abs(painter.Canvas.TotalMatrix.ScaleX) < source.Width * 0.6f;
        painter.Canvas.DrawImage(image, source, area, isReduced ? Reduced : Enlarged, painter.Tinted(tint));
    }

    private static SKRect Fitted(SKRect area, float aspect)
    {
        var width = MathF.Min(area.Width, area.Height * aspect);
        return SKRect.Create(area.MidX - width / 2, area.MidY - width / aspect / 2, width, width / aspect);
    }
}
