using System.Runtime.InteropServices;
using Tavro.Protocol.Frames;

namespace Tavro.Protocol.Cities;

/// <summary>Where an avatar is and how it moves, in metres, seconds and radians.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct Motion(
    Vector3 Position,
    Quaternion Rotation,
    Vector3 Velocity,
    Vector3 AngularVelocity,
    Vector3 Acceleration
)
{
    public bool IsSound =>
        Numbers.AreSound(Position)
        && Rotation.LengthSquared() is > 0.5f and < 2
        && Numbers.AreSound(Velocity)
        && Numbers.AreSound(AngularVelocity)
        && Numbers.AreSound(Acceleration);
}
