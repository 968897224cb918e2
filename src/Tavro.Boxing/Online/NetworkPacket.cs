using Tavro.Boxing.Online.Sessions;
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online;

/// <summary>Carries part of a networked object's state from its owner to the copies of it in other games.</summary>
public abstract class NetworkPacket : PacketComponent
{
    /// <summary>The city's world index while online.</summary>
    public static int RoomWorld { get; set; } = ObjectHeader.NoRoom;

    /// <summary>The id of the quick or ranked match being fought.</summary>
    public static int FightMatch { get; set; } = ObjectHeader.NoRoom;

    public bool IsSending { get; set; }

    /// <summary>The server time of the newest accepted frame, in milliseconds.</summary>
    public long PacketTime { get; private set; } = -1;

    /// <summary>The identity on this object or above it.</summary>
    public NetworkGameObject? NetworkGameObject { get; private set; }

    public long GetPacketTimeMs() => PacketTime;

    public void SendWorld() => Send(isWorld: true);

    public void SendFight() => Send(isWorld: false);

    public sealed override void OnReceive(UDP udp, byte[] bytes)
    {
        var frame = new FrameReader(bytes);
        if (frame.Kind != FrameKind.ObjectState)
            return;

        var header = frame.Read<ObjectHeader>();
        if (header.Type != ScriptHash || header.Owner == NetworkGameObject.OwnerHash)
            return;
        if (header.Time <= PacketTime || header.ObjectId != NetworkGameObject?.ID)
            return;
        PacketTime = header.Time;
        Receive(frame);
    }

    protected override void OnCreate() => NetworkGameObject = Object.GetInParents<NetworkGameObject>();

    protected override void OnEnable() => Subscribe(IsReceiving);

    protected override void OnDisable() => Subscribe(false);

    /// <summary>Reads an accepted frame, on a worker thread.</summary>
    protected virtual void Receive(FrameReader payload) { }

    /// <summary>Writes the payload.</summary>
    protected virtual void Collect(FrameWriter payload) { }

    protected void Send(bool isWorld)
    {
        if (!IsSending || NetworkGameObject is not { } identity || UDP.Of(isWorld) is not { IsRunning: true } udp)
            return;

        var (room, time) = isWorld ? (RoomWorld, TimeSync.WorldTimeMs) : (FightMatch, TimeSync.FightTimeMs);
        var (clone, owner) = (identity.NetworkCloneIndex, NetworkGameObject.OwnerHash);
        Collect(
            Buffer.Begin(new ObjectHeader(FrameKind.ObjectState, room, clone, ScriptHash, owner, time, identity.ID))
        );
        udp.SendData(Buffer.Written);
    }
}
