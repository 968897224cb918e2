using System.Runtime.InteropServices;
using Tavro.Protocol.Frames;

namespace Tavro.Protocol.Matches;

/// <summary>How a punch ended, as the defender's game resolved it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct PunchOutcome(
    Flag IsHit,
    Flag IsCritical,
    Flag IsBlockBreak,
    Flag IsBlocked,
    Flag IsMiss,
    Flag IsDodge
);
