using System.Runtime.InteropServices;
using Tavro.Protocol.Frames;

namespace Tavro.Protocol.Matches;

/// <summary>Where a fighter holds his guard and how it moves. An <see cref="AnimationCue"/> may follow.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct Stance(
    byte Flags,
    Vector2 Position,
    Vector2 Velocity,
    Vector2 Acceleration,
    byte BlockSide
)
{
    public const byte FlagAnim = 1;

    public bool HasCue => (Flags & FlagAnim) != 0;
    public bool IsSound => Numbers.AreSound(Position) && Numbers.AreSound(Velocity) && Numbers.AreSound(Acceleration);
}
