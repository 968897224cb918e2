namespace Tavro.Engine.Graphics.Materials;

/// <summary>How a surface looks. Materials are shared, so a variant is made with <c>with</c>.</summary>
public sealed record Material
{
    public Shading Shading { get; init; }
    public Blending Blending { get; init; }
    public Color Color { get; init; } = Color.White;
    public Texture? Texture { get; init; }

    /// <summary>Light that the surface gives off by itself.</summary>
    public Color Emission { get; init; } = Color.Black;

    /// <summary>From 0, matt, to 1, a tight bright highlight.</summary>
    public float Gloss { get; init; }

    public bool IsTwoSided { get; init; }

    /// <summary>
    /// For light that is added, the metres from the eye within which it fades away, so that a camera can pass through a
    /// sheet of it without the picture washing out. None by default.
    /// </summary>
    public float FadesWithin { get; init; }

    /// <summary>Whether the figures' shadows fall on it. Costly over a large part of the picture.</summary>
    public bool ReceivesShadows { get; init; }
}
