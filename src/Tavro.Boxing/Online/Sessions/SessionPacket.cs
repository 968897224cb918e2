using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online.Sessions;

/// <summary>Answers the server's session frames on both connections.</summary>
public abstract class SessionPacket : PacketComponent
{
    public UDPSession WorldSession { get; } = new();
    public UDPSession FightSession { get; } = new();

    public sealed override void OnReceive(UDP udp, byte[] bytes)
    {
        var frame = new FrameReader(bytes);
        switch (frame.Read<FrameKind>())
        {
            case FrameKind.SessionError:
                var reason = frame.ReadString();
                UDPAck.Answer(ScriptHash, udp.IsWorld);
                Log.Error($"[SessionPacket] Create session error for {udp.LogName}! {reason}");
                break;
            case FrameKind.SessionId:
                var session = udp.IsWorld ? WorldSession : FightSession;
                var id = frame.Read<int>();
                session.Open(id);
                UDPAck.Answer(ScriptHash, udp.IsWorld, id);
                Receive(udp.IsWorld, session);
                break;
        }
    }

    protected override void OnCreate() => Subscribe(true);

    /// <summary>The server has named the session, perhaps not for the first time. Runs on a worker thread.</summary>
    protected abstract void Receive(bool isWorld, UDPSession session);
}
