using System.Runtime.InteropServices;

namespace Tavro.Protocol.Frames;

/// <summary>The start of a frame that tells of something that happened.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventHeader(FrameKind Kind, PacketType Type, Flag WantsAck)
{
    public static EventHeader Of(PacketType type, bool wantsAck) => new(FrameKind.Event, type, wantsAck);
}
