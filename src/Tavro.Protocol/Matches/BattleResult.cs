using System.Runtime.InteropServices;

namespace Tavro.Protocol.Matches;

/// <summary>The end of a match for one player: what he gained, and what he has now.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct BattleResult(
    Verdict Result,
    Finish Reason,
    int DeltaGold,
    int DeltaExp,
    int DeltaRating,
    int Gold,
    int Exp,
    int Rating
);
