using Tavro.Boxing.Fight.Flow;
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online.Fighters;

/// <summary>Tells the server that the player has left the entrance screen, and which boxer he really fights as.</summary>
public abstract class ReadyPacket : FighterPacket
{
    public void Announce() => SendWhile(() => FightSystemManager.Instance is { IsFightStart: false });

    protected override void Collect(FrameWriter payload) => payload.Write(Player.SelectedBody);
}
