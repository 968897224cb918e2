using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online.Sessions;

/// <summary>Notes that a frame has confirmed the object's id.</summary>
[WireName("_Scripts.Network.UDP.ID.IDPacketController")]
public sealed class IDPacketController : NetworkPacket
{
    public bool IsSynced { get; private set; }

    protected override void Receive(FrameReader payload) => OnMainThread(() => IsSynced = true);
}
