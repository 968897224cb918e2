namespace Tavro.Engine.Graphics.Materials;

public enum Shading
{
    /// <summary>Lit for each pixel: figures, and things that move.</summary>
    Lit,

    /// <summary>Lit, with soft wrapped light, bruises and sweat.</summary>
    Skin,

    /// <summary>The vertices hold the light already; only the figures' shadows and the fog are added.</summary>
    Baked,

    /// <summary>Shown as it is.</summary>
    Unlit,
}
