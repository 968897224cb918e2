using Tavro.Boxing.Fight.Flow;
using Tavro.Protocol.Frames;
using Tavro.Protocol.Matches;

namespace Tavro.Boxing.Online.Referee;

/// <summary>Takes over the server's count of either fighter's knockdowns.</summary>
[WireName("_Scripts.Network.UDP.Fight.KnockdownServerPacketListener")]
public sealed class KnockdownServerPacketListener : NetworkEventPacket
{
    protected override void Receive(bool isWorld, FrameReader payload)
    {
        var call = payload.Read<KnockdownCall>();
        Log.Info($"[KnockdownServerPacketListener] Receive {(int)call.Whose} {call.Count}");
        if (call.Count >= 0)
            OnMainThread(() => Apply(call));
    }

    private static void Apply(KnockdownCall call)
    {
        if (FightSystemManager.Instance?.FighterOf(call.Whose) is not { } fighter)
            return;
        // Nothing in this game can fell the opponent's copy, so the server's word does.
        if (call.Whose == Whose.Opponent && call.Count > fighter.KnockdownCounter.Count)
            fighter.GoDown();
        fighter.KnockdownCounter.Count = call.Count;
    }
}
