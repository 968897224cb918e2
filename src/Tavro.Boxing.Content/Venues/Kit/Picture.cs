using SkiaSharp;

namespace Tavro.Boxing.Content.Venues.Kit;

/// <summary>A sign, poster or logo, with its size in pixels. One that is shown many times is painted once.</summary>
public sealed record Picture(int Width, int Height, Action<SKCanvas> Paint)
{
    /// <summary>Whether it leaves parts of its ground clear, to be seen through.</summary>
    public bool HasHoles { get; init; }

    public Vector2 SizeAt(float width) => new(width, width * Height / Width);
}
