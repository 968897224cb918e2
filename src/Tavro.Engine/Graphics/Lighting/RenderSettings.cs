namespace Tavro.Engine.Graphics.Lighting;

/// <summary>The air of the world on screen: sky, ambient light, fog and glow.</summary>
public sealed class RenderSettings
{
    public static RenderSettings Current => GameLoop.Current.RenderSettings;

    public Sky Skybox { get; set; } = Sky.Plain(Color.Black);

    /// <summary>Skybox and Flat add their light to the <see cref="LightRig"/>'s fill; the other modes add none.</summary>
    public AmbientMode AmbientMode { get; set; } = AmbientMode.Trilight;

    public Color AmbientColor { get; set; } = Color.Black;
    public float ReflectionIntensity { get; set; } = 1;
    public bool Fog { get; set; }
    public Color FogColor { get; set; } = Color.Black;

    /// <summary>The share of the light that each metre of air takes away.</summary>
    public float FogDensity { get; set; }

    /// <summary>How strongly bright things glow, from 0 to 1.</summary>
    public float HaloStrength { get; set; }
}
