using System.Security.Cryptography;

namespace Tavro.Boxing.Fight.Computer;

/// <summary>The computer's dice, which no seed can foretell.</summary>
public static class ChanceUtility
{
    /// <param name="chance">In percent.</param>
    public static bool RollChance(float chance)
    {
        if (chance is <= 0 or >= 100)
            return chance > 0;

        Span<byte> bytes = stackalloc byte[sizeof(uint)];
        RandomNumberGenerator.Fill(bytes);
        return BitConverter.ToUInt32(bytes) / (double)uint.MaxValue * 100 < chance;
    }
}
