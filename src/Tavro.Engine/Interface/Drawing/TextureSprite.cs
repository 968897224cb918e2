using SkiaSharp;
using Tavro.Engine.Graphics.Materials;

namespace Tavro.Engine.Interface.Drawing;

/// <summary>A texture as a sprite. It keeps its shape, within the area or, if it covers, cut to it.</summary>
public sealed class TextureSprite(Func<Texture> make) : Sprite
{
    private static readonly SKSamplingOptions Enlarged = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Lazy<Texture> _texture = new(make);

    // A picture shown at half its width or less is drawn from a copy halved as often as that allows, which is what its
    // mipmaps would give, so that the GPU need not hold the whole picture and all its levels for a card or a thumbnail.
    private readonly Dictionary<int, SKImage> _halved = [];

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
        var whole = Texture.Image;
        var source = new SKRect(0, 0, whole.Width, whole.Height);
        if (Covers)
            source = Fitted(source, area.Width / area.Height);
        else
            area = Fitted(area, Aspect);
        var pixels = area.Width * MathF.Abs(painter.Canvas.TotalMatrix.ScaleX);
        var halvings = pixels > 0 ? Math.Clamp((int)MathF.Log2(source.Width / pixels), 0, MostHalvings(whole)) : 0;
        var image = halvings == 0 ? whole : Halved(halvings);
        var scale = (float)image.Width / whole.Width;
        source = new SKRect(source.Left * scale, source.Top * scale, source.Right * scale, source.Bottom * scale);
        var isReduced = pixels < source.Width * 0.6f;
        painter.Canvas.DrawImage(image, source, area, isReduced ? Reduced : Enlarged, painter.Tinted(tint));
    }

    private static int MostHalvings(SKImage image) => BitOperations.Log2((uint)Math.Min(image.Width, image.Height));

    /// <summary>Halves the picture so many times, each time averaging squares of four pixels, as a mipmap does.</summary>
    private SKImage Halved(int times)
    {
        if (_halved.TryGetValue(times, out var kept))
            return kept;
        var image = Texture.Image;
        for (var i = 0; i < times; i++)
        {
            var larger = image;
            image = Half(larger, isKept: i == times - 1);
            if (larger != Texture.Image)
                larger.Dispose();
        }
        return _halved[times] = image;
    }

    // The copy that is kept is packed as a painted texture is: its pixels are on the GPU while it is shown, and would
    // otherwise stay in memory beside them for as long as the sprite lives.
    private static SKImage Half(SKImage image, bool isKept)
    {
        var info = new SKImageInfo(image.Width / 2, image.Height / 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        void Draw(SKCanvas canvas) => canvas.DrawImage(image, info.Rect, new SKSamplingOptions(SKFilterMode.Linear));
        if (isKept)
            return Texture.Paint(info.Width, info.Height, Draw).Image;
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear();
        Draw(surface.Canvas);
        return surface.Snapshot();
    }

    private static SKRect Fitted(SKRect area, float aspect)
    {
        var width = MathF.Min(area.Width, area.Height * aspect);
        return SKRect.Create(area.MidX - width / 2, area.MidY - width / aspect / 2, width, width / aspect);
    }
}
