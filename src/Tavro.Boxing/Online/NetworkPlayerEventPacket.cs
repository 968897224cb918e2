/*
 * Sends requests that carry the id of the nearest networked object and passes matching replies to
 * the subclass. OnCreate finds the identity that both directions need, and enabling or disabling
 * the component starts or stops listening. Replies arrive on a worker thread, while requests are
 * built on the main thread.
 */
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online;

/// <summary>Asks the server about the networked object that it sits on, and takes the reply.</summary>
public abstract class NetworkPlayerEventPacket : PacketComponent
{
    private NetworkGameObject? _networkGameObject;

    /// <summary>
    /// Set in the constructor so that the first OnEnable already subscribes.
    /// </summary>
    protected NetworkPlayerEventPacket() => IsReceiving = true;

    public void SendWorld(bool ackReq) => Send(isWorld: true, ackReq);

    public void SendFight(bool ackReq) => Send(isWorld: false, ackReq);

    public sealed override void OnReceive(UDP udp, byte[] bytes)
    {
        var frame = new FrameReader(bytes);
        if (frame.Kind != FrameKind.ObjectReply)
            return;

        var header = frame.Read<ObjectEventHeader>();
        // Without an identity the id compares as null, which differs from any number, so the frame
        // is dropped.
        if (header.Type != ScriptHash || header.ObjectId != _networkGameObject?.ID)
            return;
        Log.Info($"[NetworkPlayerEventPacket] ACK: {header.WantsAck.IsOne}");
        if (header.WantsAck.IsOne)
            UDPAck.Answer(ScriptHash, udp.IsWorld);
        Receive(udp.IsWorld, frame);
    }

    protected override void OnCreate() => _networkGameObject = Object.GetInParents<NetworkGameObject>();

    protected override void OnEnable() => Subscribe(IsReceiving);

    protected override void OnDisable() => Subscribe(false);

    /// <summary>Runs on a worker thread.</summary>
    protected abstract void Receive(bool isWorld, FrameReader payload);

    protected virtual void Collect(bool isWorld, FrameWriter payload) { }

    private void Send(bool isWorld, bool ackReq)
    {
        if (UDP.Of(isWorld) is not { } udp || _networkGameObject is not { } identity)
            return;
        LogSending(nameof(NetworkPlayerEventPacket), isWorld);
        // Begin runs before Collect and writes the header, so the subclass only adds its payload
        // behind it.
        Collect(isWorld, Buffer.Begin(new ObjectEventHeader(FrameKind.ObjectRequest, ScriptHash, identity.ID, ackReq)));
        udp.SendData(Buffer.Written);
    }
}
