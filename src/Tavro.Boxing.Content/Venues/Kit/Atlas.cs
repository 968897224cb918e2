using SkiaSharp;
using Tavro.Engine.Graphics.Materials;

namespace Tavro.Boxing.Content.Venues.Kit;

/// <summary>
/// Packs a venue's pictures into one texture, so that they can be drawn together. They are placed once all are in, the
/// tallest first, each as low as it goes on the skyline of those before it, so that little of the texture is left empty.
/// </summary>
internal sealed class Atlas
{
    private const int Width = 2048;
    private const int Gutter = 8;

    private readonly Dictionary<Picture, Vector2> _places = [];
    private float _height;

    public Vector2 Size => new(Width, MathF.Max(_height, 1));

    /// <summary>Where the picture lies within its own place, in pixels; <see cref="PlaceOf"/> says where that is.</summary>
    public (Vector2 Min, Vector2 Max) RegionOf(Picture picture)
    {
        _places.TryAdd(picture, default);
        return (Vector2.One, new Vector2(picture.Width, picture.Height) - Vector2.One);
    }

    /// <summary>Where the place of a picture begins, in pixels, once all are packed.</summary>
    public Vector2 PlaceOf(Picture picture) => _places[picture];

    /// <summary>Places every picture; the final <see cref="Size"/> follows.</summary>
    public void Pack()
    {
        // The skyline: from each of these columns to the next, everything below this height is taken.
        List<(int Left, int Top)> skyline = [(0, 0)];
        foreach (var picture in _places.Keys.OrderByDescending(picture => picture.Height).ToList())
        {
            var (width, height) = (Math.Min(picture.Width + Gutter, Width), picture.Height + Gutter);
            var (left, top) = Lowest(skyline, width);
            _places[picture] = new Vector2(left, top);
            _height = MathF.Max(_height, top + height);
            Raise(skyline, left, left + width, top + height);
        }
    }

    /// <summary>The lowest place for something this wide, the leftmost of those.</summary>
    private static (int Left, int Top) Lowest(List<(int Left, int Top)> skyline, int width)
    {
        var best = (Left: 0, Top: int.MaxValue);
        for (var i = 0; i < skyline.Count && skyline[i].Left + width <= Width; i++)
        {
            var (left, top) = (skyline[i].Left, 0);
            for (var j = i; j < skyline.Count && skyline[j].Left < left + width; j++)
                top = Math.Max(top, skyline[j].Top);
            if (top < best.Top)
                best = (left, top);
        }
        return best;
    }

    private static void Raise(List<(int Left, int Top)> skyline, int left, int right, int top)
    {
        var below = skyline.FindLast(column => column.Left < right).Top;
        skyline.RemoveAll(column => column.Left >= left && column.Left < right);
        var at = skyline.FindIndex(column => column.Left > left) is >= 0 and var index ? index : skyline.Count;
        skyline.Insert(at, (left, top));
        if (right < Width && (at + 1 == skyline.Count || skyline[at + 1].Left > right))
            skyline.Insert(at + 1, (right, below));
    }

    public Texture Paint() =>
        Texture.Record(
            Width,
            (int)Size.Y,
            canvas =>
            {
                foreach (var (picture, place) in _places)
                {
                    using var restore = new SKAutoCanvasRestore(canvas);
                    canvas.Translate(place.X, place.Y);
                    canvas.ClipRect(SKRect.Create(picture.Width, picture.Height));
                    picture.Paint(canvas);
                }
            }
        );
}
