using System.Runtime.InteropServices;
using Tavro.Protocol.Frames;

namespace Tavro.Protocol.Matches;

/// <summary>A fighter's three bars, each as a share of its maximum.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct Vitals(float SuperPunch, float Health, float Knockdown)
{
    public bool IsSound => Numbers.AreSound(SuperPunch, Health, Knockdown);
}
