namespace Tavro.Boxing.Content.Sounds;

internal static class Variation
{
    private const float Spread = 0.14f;

    /// <summary>A value a little off the given one, so that no two variants of a sound are alike.</summary>
    public static float Near(this Random random, float value) => value * random.Between(1 - Spread, 1 + Spread);

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}
