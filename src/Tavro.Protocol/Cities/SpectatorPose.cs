using System.Runtime.InteropServices;

namespace Tavro.Protocol.Cities;

/// <summary>A street fighter's animation, cut down to what onlookers need.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct SpectatorPose(int AnimationHash, Vector2 Stance)
{
    // Fighters never send their hit reactions, so the server names these two itself.
    public const int HeadHit = -1472681744;
    public const int BodyHit = -1031239678;
}
