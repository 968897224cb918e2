using System.Runtime.InteropServices;

namespace Tavro.Protocol.Matches;

/// <summary>A player tells the server how many times he has been down.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct KnockdownReport(int Count, int MatchId);
