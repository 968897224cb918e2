using System.Runtime.InteropServices;

namespace Tavro.Protocol.Frames;

/// <summary>The start of a frame that carries the state of one networked object.</summary>
/// <param name="Room">The city on the World connection and the match on the Fight connection.</param>
/// <param name="CloneIndex">Which template a receiver makes its copy from.</param>
/// <param name="Owner">The sending game's owner hash.</param>
/// <param name="Time">The server's time in milliseconds, as the sender reckons it.</param>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct ObjectHeader(
    FrameKind Kind,
    int Room,
    byte CloneIndex,
    PacketType Type,
    int Owner,
    long Time,
    int ObjectId
)
{
    /// <summary>The room of a game that is in no city, or in no match.</summary>
    public const int NoRoom = -1;
}
