using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online;

/// <summary>Exchanges one kind of event with the server. It listens from creation on, even while inactive.</summary>
public abstract class NetworkEventPacket : PacketComponent
{
    protected NetworkEventPacket() => IsReceiving = true;

    public void SendWorld(bool ackReq) => Send(isWorld: true, ackReq);

    public void SendFight(bool ackReq) => Send(isWorld: false, ackReq);

    public sealed override void OnReceive(UDP udp, byte[] bytes)
    {
        var frame = new FrameReader(bytes);
        if (frame.Kind != FrameKind.Event)
            return;

        var header = frame.Read<EventHeader>();
        if (header.Type != ScriptHash)
            return;
        if (header.WantsAck.IsOne)
            UDPAck.Answer(ScriptHash, udp.IsWorld);
        Receive(udp.IsWorld, frame);
    }

    protected override void OnCreate() => Subscribe(IsReceiving);

    /// <summary>Runs on a worker thread. An event comes again if its acknowledgement was lost or slow.</summary>
    protected abstract void Receive(bool isWorld, FrameReader payload);

    protected virtual void Collect(bool isWorld, FrameWriter payload) { }

    private void Send(bool isWorld, bool ackReq)
    {
        if (UDP.Of(isWorld) is not { } udp)
            return;
        LogSending(nameof(NetworkEventPacket), isWorld);
        Collect(isWorld, Buffer.Begin(EventHeader.Of(ScriptHash, ackReq)));
        udp.SendData(Buffer.Written);
    }
}
