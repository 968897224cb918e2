namespace Tavro.Boxing.Content.Venues.Arena;

/// <summary>The arena's measures in metres, from the middle of the canvas. Its bowl has eight sides.</summary>
public static class ArenaLayout
{
    public const float FloorLevel = -1;

    /// <summary>The walkways run along Z, level with the canvas, from the red gate at -Z and the blue at +Z.</summary>
    public const float GateDistance = 19;

    public const float WalkwayWidth = 2.4f;

    /// <summary>The height of the square of lights over the ring, whose sides are 5 m from the middle.</summary>
    public const float TrussHeight = 7.5f;

    internal const int Sides = 8;
    internal const float StandsDistance = 11;
    internal const float RoofHeight = 16;

    /// <summary>Half the length of a side of the bowl, at that distance from the middle.</summary>
    internal static float HalfSide(float distance) => distance * MathF.Tan(MathF.PI / Sides);
}
