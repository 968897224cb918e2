using System.Runtime.InteropServices;

namespace Tavro.Protocol.Matches;

/// <summary>A player has left the entrance screen of a quick or ranked fight.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct ArenaReadiness(int ChampionId, int MatchId);
