using SkiaSharp;
using Tavro.Engine.Graphics.Materials;

namespace Tavro.Boxing.Content.Venues.Kit;

/// <summary>Packs a venue's pictures into one texture, shelf by shelf, so that they can be drawn together.</summary>
internal sealed class Atlas
{
    private const int Width = 2048;
    private const int Gutter = 8;

    /// <summary>How many times taller than a picture its shelf may be.</summary>
    private const float LoosestFit = 1.4f;

    private readonly Dictionary<Picture, Vector2> _places = [];
    private readonly List<Shelf> _shelves = [];
    private float _height;

    public Vector2 Size => new(Width, MathF.Max(_height, 1));

    /// <summary>Where the picture lies, in pixels; the final <see cref="Size"/> is known only once all are in.</summary>
    public (Vector2 Min, Vector2 Max) RegionOf(Picture picture)
    {
        if (!_places.TryGetValue(picture, out var place))
            _places[picture] = place = Place(picture);
        return (place + Vector2.One, place + new Vector2(picture.Width, picture.Height) - Vector2.One);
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

    private Vector2 Place(Picture picture)
    {
        var shelf = _shelves.Where(shelf => shelf.Suits(picture)).MinBy(shelf => shelf.Height);
        if (shelf is null)
        {
            _shelves.Add(shelf = new Shelf(Top: _height, picture.Height));
            _height += picture.Height + Gutter;
        }
        var place = new Vector2(shelf.Filled, shelf.Top);
        shelf.Filled += picture.Width + Gutter;
        return place;
    }

    private sealed record Shelf(float Top, int Height)
    {
        public int Filled { get; set; }

        public bool Suits(Picture picture) =>
            Filled + picture.Width <= Width && picture.Height <= Height && picture.Height * LoosestFit >= Height;
    }
}
