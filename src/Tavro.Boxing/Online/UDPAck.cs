using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online;

/// <summary>Tells the server that a frame arrived, so that it stops resending it.</summary>
public static class UDPAck
{
    private const int Size = 5;
    private const int SessionSize = Size + sizeof(int);

    /// <summary>Both worker threads call this, so each answer has a buffer of its own.</summary>
    public static void Answer(PacketType hash, bool isWorld) =>
        UDP.Of(isWorld)?.SendData(new FrameWriter(Size).Begin(FrameKind.Acknowledgement).Write(hash).Written);

    /// <summary>
    /// Acknowledges a session id frame with the id that it carried. Only a game that received the frame can write
    /// this, so the server takes it, and not the bare form, as proof that the game is at its address.
    /// </summary>
    public static void Answer(PacketType hash, bool isWorld, int sessionId) =>
        UDP.Of(isWorld)
            ?.SendData(
                new FrameWriter(SessionSize).Begin(FrameKind.Acknowledgement).Write(hash).Write(sessionId).Written
            );
}
