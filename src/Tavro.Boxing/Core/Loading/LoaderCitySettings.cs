using Tavro.Engine.Graphics.Lighting;
using Tavro.Engine.Interface.Drawing;

namespace Tavro.Boxing.Core.Loading;

/// <summary>What the loading screen shows of a place, and the air that the place then has.</summary>
public sealed record LoaderCitySettings
{
    public required LoaderCityType CityType { get; init; }
    public required Sky Skybox { get; init; }
    public AmbientMode AmbientMode { get; init; } = AmbientMode.Trilight;

    /// <summary>The ambient colour in <see cref="AmbientMode.Flat"/>.</summary>
    public Color EnvironmentColor { get; init; }

    /// <summary>The reflection intensity in <see cref="AmbientMode.Skybox"/>.</summary>
    public float IntensityMultiplier { get; init; } = 1;

    /// <summary>Whether there is fog.</summary>
    public bool IsEnable { get; init; }

    public Color FogColor { get; init; }
    public float FogDensity { get; init; }
    public float HaloStrength { get; init; }
    public required string LocationName { get; init; }
    public required IReadOnlyList<string> Hints { get; init; }
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public void ApplyTo(RenderSettings settings)
    {
        settings.Skybox = Skybox;
        settings.AmbientMode = AmbientMode;
        if (AmbientMode == AmbientMode.Skybox)
            settings.ReflectionIntensity = IntensityMultiplier;
        else if (AmbientMode == AmbientMode.Flat)
            settings.AmbientColor = EnvironmentColor;

        settings.Fog = IsEnable;
        if (IsEnable)
            (settings.FogColor, settings.FogDensity) = (FogColor, FogDensity);
        settings.HaloStrength = HaloStrength;
    }
}
