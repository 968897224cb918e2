using System.Runtime.InteropServices;

namespace Tavro.Protocol.Cities;

/// <summary>The seconds to a street fight, which begins at 0.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct Countdown(int Counter, int Room)
{
    public const int Cancelled = -1;

    /// <summary>The rooms below this one are street rings.</summary>
    public const int FirstArenaRoom = 1000;
}
