/*
 * Reports the knockdown count and match id when the counter changes, then repeats the report until
 * the player is out of the knockdown or the fight has ended.
 */
using Tavro.Protocol.Frames;
using Tavro.Protocol.Matches;

namespace Tavro.Boxing.Online.Fighters;

/// <summary>Tells the server each time the player goes down.</summary>
[WireName("_Scripts.Network.UDP.Fight.KnockdownPacketController")]
public sealed class KnockdownPacketController : FighterPacket
{
    protected override void OnStart() => Player.KnockdownCounter.OnChanged += _ => Report();

    protected override void Collect(FrameWriter payload) =>
        payload.Write(new KnockdownReport(Player.KnockdownCounter.Count, CurrentMatchId));

    private void Report()
    {
        Log.Info("[KnockdownPacketController] Send");
        // The first report goes out before this condition is tested.
        SendWhile(() => Player.IsInKnockdown);
    }
}
