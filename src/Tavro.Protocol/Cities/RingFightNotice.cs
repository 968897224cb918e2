using System.Runtime.InteropServices;

namespace Tavro.Protocol.Cities;

/// <summary>Tells onlookers that a street fight began or ended. After a beginning come the two fighters' skins.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct RingFightNotice(int Started, int Ring);
