namespace Tavro.Engine.Graphics.Lighting;

/// <summary>Where the light that comes from all around takes its colour from.</summary>
public enum AmbientMode
{
    Skybox = 0,
    Trilight = 1,
    Flat = 3,
    Custom = 4,
}
