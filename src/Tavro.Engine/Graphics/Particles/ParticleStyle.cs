using Tavro.Engine.Graphics.Materials;

namespace Tavro.Engine.Graphics.Particles;

/// <summary>How the particles of a system are born, move and look. Units are metres, game seconds and degrees.</summary>
public sealed record ParticleStyle
{
    public Material Material { get; init; } = ParticleMaterials.Light;

    /// <summary>How many are born together at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second, for as long as <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Half the size of the ellipsoid, around the object, in which they are born.</summary>
    public Vector3 Radii { get; init; }

    /// <summary>How far from the object's +Z they may head: 180 is any way.</summary>
    public float Spread { get; init; } = 180;

    public Between Lifetime { get; init; } = 1;
    public Between Speed { get; init; }
    public Between Size { get; init; } = 0.1f;
    public Between Roll { get; init; }
    public Between Spin { get; init; }

    /// <summary>The downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the air slows them, per second.</summary>
    public float Drag { get; init; }

    /// <summary>What multiplies the size by the end of life. Most of the change comes early.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>What multiplies the colour by the end of life. Most of the change comes late.</summary>
    public Color EndTint { get; init; } = Color.White.WithAlpha(0);

    /// <summary>The share of life spent fading in.</summary>
    public float FadeIn { get; init; }

    /// <summary>Above 0, a particle is a streak along so many seconds of its path.</summary>
    public float Stretch { get; init; }

    /// <summary>The most that can be alive at once.</summary>
    internal int Capacity => Burst + (int)MathF.Ceiling(Rate * Lifetime.Most) + 1;
}
