namespace Tavro.Protocol.Frames;

/// <summary>Checks on numbers that come from a peer.</summary>
public static class Numbers
{
    /// <summary>Nothing in the game comes near this, and sums and products of such numbers stay finite.</summary>
    private const float Largest = 1_000_000;

    public static bool AreSound(params ReadOnlySpan<float> values)
    {
        foreach (var value in values)
            if (!(MathF.Abs(value) <= Largest))
                return false;
        return true;
    }

    public static bool AreSound(Vector2 vector) => AreSound(vector.X, vector.Y);

    public static bool AreSound(Vector3 vector) => AreSound(vector.X, vector.Y, vector.Z);
}
