namespace Tavro.Boxing.Content.Venues.Kit;

/// <summary>The light that is baked into a venue besides its lamps.</summary>
/// <param name="Sky">What falls on an open floor from all around.</param>
/// <param name="Bounce">What falls on an open ceiling; a wall gets the mean of the two.</param>
public sealed record Daylight(Color Sky, Color Bounce)
{
    public Color Sun { get; init; } = Color.Black;

    /// <summary>The direction in which the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = -Vector3.Up;
}
