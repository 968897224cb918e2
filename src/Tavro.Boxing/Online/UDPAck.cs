using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online;

/// <summary>Tells the server that a frame arrived, so that it stops resending it.</summary>
public static class UDPAck
{
    private const int Size = 5;

    /// <summary>Both worker threads call this, so each answer has a buffer of its own.</summary>
    public static void Answer(PacketType hash, bool isWorld) =>
        UDP.Of(isWorld)?.SendData(new FrameWriter(Size).Begin(FrameKind.Acknowledgement).Write(hash).Written);
}
