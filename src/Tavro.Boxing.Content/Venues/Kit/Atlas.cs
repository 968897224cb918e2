using SkiaSharp;
using Tavro.Engine.Graphics;

namespace Tavro.Boxing.Content.Venues.Kit;

/// <summary>Packs a venue's pictures into one texture, shelf by shelf, so that they can be drawn together.</summary>
internal sealed class Atlas
{
    private const int Width = 2048;
    private const int Gutter = 8;

    private readonly Dictionary<Picture, Vector2> _places = [];
    private Vector2 _next;
    private float _height;

    public Vector2 Size => new(Width, MathF.Max(_height, 1));

    /// <summary>Where the picture lies, in pixels; the final <see cref="Size"/> is known only once all are in.</summary>
    public (Vector2 Min, Vector2 Max) RegionOf(Picture picture)
    {
        if (!_places.TryGetValue(picture, out var place))
        {
            if (_next.X + picture.Width > Width)
                _next = new Vector2(0, _height);
            _places[picture] = place = _next;
            _next.X += picture.Width + Gutter;
            _height = MathF.Max(_height, place.Y + picture.Height + Gutter);
        }
        return (place + Vector2.One, place + new Vector2(picture.Width, picture.Height) - Vector2.One);
    }

    public Texture Paint() =>
        Texture.Paint(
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
