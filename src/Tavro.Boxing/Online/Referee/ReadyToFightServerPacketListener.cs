using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online.Referee;

/// <summary>Hears from the server that both players are ready.</summary>
[WireName("_Scripts.Network.UDP.Fight.ReadyToFightServerPacketListener")]
public sealed class ReadyToFightServerPacketListener : NetworkEventPacket
{
    /// <summary>Raised on the main thread with the opponent's skin id.</summary>
    public event Action<int>? ReadyToFight;

    protected override void Receive(bool isWorld, FrameReader payload)
    {
        var skinId = payload.Read<int>();
        Log.Info("[ReadyToFightServerPacketListener] Receive");
        if (Skins.Exists(skinId))
            OnMainThread(() => ReadyToFight?.Invoke(skinId));
    }
}
