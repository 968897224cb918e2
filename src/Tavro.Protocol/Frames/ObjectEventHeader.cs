using System.Runtime.InteropServices;

namespace Tavro.Protocol.Frames;

/// <summary>The start of a request about one networked object, and of the server's reply.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct ObjectEventHeader(FrameKind Kind, PacketType Type, int ObjectId, Flag WantsAck);
