namespace Tavro.Boxing.Content.Clips.Posing;

/// <summary>The shapes in time that movements are made of. A phase counts cycles.</summary>
internal static class Curves
{
    /// <summary>Swings between -1 and 1, rising through 0 at every whole phase.</summary>
    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>Swells from 0 at every whole phase to 1 halfway between.</summary>
    public static float Pulse(float phase) => 0.5f - 0.5f * MathF.Cos(phase * MathF.Tau);

    /// <summary>The flight of something thrown: 0 at either end and 1 in the middle.</summary>
    public static float Arch(float t) => MathF.Max(0, 4 * t * (1 - t));

    /// <summary>From 0 to <paramref name="change"/>, with the given slopes at either end.</summary>
    public static float Hermite(float change, float leaving, float arriving, float t) =>
        t * t * (3 - 2 * t) * change + t * (1 - t) * ((1 - t) * leaving - t * arriving);
}
