using System.Runtime.InteropServices;
using Tavro.Protocol.Frames;

namespace Tavro.Protocol.Cities;

/// <summary>A player steps into or out of a corner of a street ring. The server echoes it to the city.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct CornerClaim(Flag IsTaken, int Ring, Flag IsSecond);
