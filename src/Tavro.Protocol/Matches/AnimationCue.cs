using System.Runtime.InteropServices;
using Tavro.Protocol.Frames;

namespace Tavro.Protocol.Matches;

/// <summary>The animation that a fighter has begun.</summary>
/// <param name="ClipLength">In seconds.</param>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct AnimationCue(float NormalizedTime, float ClipLength, int Hash, float Speed)
{
    public bool IsSound => Numbers.AreSound(NormalizedTime, ClipLength, Speed);
}
