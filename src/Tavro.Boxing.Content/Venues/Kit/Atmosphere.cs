using Tavro.Engine.Graphics.Lighting;

namespace Tavro.Boxing.Content.Venues.Kit;

/// <summary>The air of a world. The loading screen applies its sky, fog and halo; the world's scene carries its rig.</summary>
/// <param name="Rig">Makes the light on the figures, which should agree with what is baked around them.</param>
public sealed record Atmosphere(Sky Sky, Func<LightRig> Rig)
{
    public Color FogColor { get; init; } = Sky.Horizon;

    /// <inheritdoc cref="RenderSettings.FogDensity"/>
    public float FogDensity { get; init; }

    /// <inheritdoc cref="RenderSettings.HaloStrength"/>
    public float HaloStrength { get; init; }

    /// <summary>For a world that is shown without the loading screen.</summary>
    public void Apply()
    {
        var settings = RenderSettings.Current;
        (settings.Skybox, settings.HaloStrength) = (Sky, HaloStrength);
        (settings.Fog, settings.FogColor, settings.FogDensity) = (FogDensity > 0, FogColor, FogDensity);
    }
}
