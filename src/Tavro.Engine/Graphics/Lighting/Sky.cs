namespace Tavro.Engine.Graphics.Lighting;

/// <summary>What is seen where nothing else is: a gradient from the ground up, with a glow around the sun.</summary>
public sealed record Sky(Color Zenith, Color Horizon, Color Ground)
{
    /// <summary>The direction in which the sun lies.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Up;

    public Color SunGlow { get; init; } = Color.Black;

    public bool IsPlain => Zenith == Ground && Horizon == Ground && SunGlow == Color.Black;

    /// <summary>One colour all round, which costs nothing to draw: for places under a roof.</summary>
    public static Sky Plain(Color color) => new(color, color, color);
}
