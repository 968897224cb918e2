using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online.Avatars;

/// <summary>Says goodbye to the city when the player's avatar goes, and takes away a copy whose owner has said it.</summary>
[WireName("_Scripts.Network.City.Network.NetworkRemovePlayerPacket")]
public sealed class NetworkRemovePlayerPacket : NetworkPacket
{
    protected override void OnDisable()
    {
        base.OnDisable();
        SendWorld();
    }

    protected override void Collect(FrameWriter payload) => Log.Info("[NetworkRemovePlayerPacket] SENDING");

    protected override void Receive(FrameReader payload) =>
        OnMainThread(() =>
        {
            Log.Info("[NetworkRemovePlayerPacket] RECEIVING");
            Object.Get<NetworkPosition>()?.MoveOutside();
            NetworkManager.Instance?.RemoveGameObjectById(NetworkGameObject!.ID);
        });
}
