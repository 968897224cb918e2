using System.Runtime.InteropServices;

namespace Tavro.Protocol.Matches;

/// <summary>The server's count of a fighter's knockdowns.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct KnockdownCall(Whose Whose, int Count);
