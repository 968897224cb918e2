using SkiaSharp;
using Tavro.Engine.Graphics.Materials;

namespace Tavro.Boxing.Content.Venues.Kit;

/// <summary>
/// Packs a venue's pictures into one texture, shelf by shelf, so that they can be drawn together. They are placed once
/// all are in, the tallest first, so that each shelf holds pictures of much the same height and little of the texture
/// is left empty.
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

    /// <summary>Places every picture, each on the first shelf with room for it; the final <see cref="Size"/> follows.</summary>
    public void Pack()
    {
        List<Shelf> shelves = [];
        foreach (var picture in _places.Keys.OrderByDescending(picture => picture.Height).ToList())
        {
            var shelf = shelves.Find(shelf => shelf.Filled + picture.Width <= Width);
            if (shelf is null)
            {
                shelves.Add(shelf = new Shelf(Top: _height));
                _height += picture.Height + Gutter;
            }
            _places[picture] = new Vector2(shelf.Filled, shelf.Top);
            shelf.Filled += picture.Width + Gutter;
        }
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

    private sealed record Shelf(float Top)
    {
        public int Filled { get; set; }
    }
}
