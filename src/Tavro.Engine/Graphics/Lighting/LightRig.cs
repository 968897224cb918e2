namespace Tavro.Engine.Graphics.Lighting;

/// <summary>
/// The light on the figures of a venue or a studio: a key that casts the shadows, a rim, and a fill from all around.
/// Directions are those in which the light travels, in world space. Of several, the latest to be enabled counts.
/// </summary>
public sealed class LightRig : Component
{
    public Vector3 KeyDirection { get; set; } = new(0.4f, -0.8f, 0.45f);
    public Color Key { get; set; } = Color.Hex(0xFFF0DC);
    public Color Rim { get; set; } = Color.Hex(0x7FB2FF);
    public Color SkyFill { get; set; } = Color.Hex(0x707890);
    public Color GroundFill { get; set; } = Color.Hex(0x4A4040);

    /// <summary>How much a shadow darkens a baked surface, from 0 to 1.</summary>
    public float ShadowStrength { get; set; } = 0.6f;
}
