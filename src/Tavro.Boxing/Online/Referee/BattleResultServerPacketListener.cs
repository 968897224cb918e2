using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Backend.Inventory;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Flow;
using Tavro.Protocol.Frames;
using Tavro.Protocol.Matches;

namespace Tavro.Boxing.Online.Referee;

/// <summary>Ends the fight with the server's result.</summary>
[WireName("_Scripts.Network.UDP.Fight.BattleResultServerPacketListener")]
public sealed class BattleResultServerPacketListener : NetworkEventPacket
{
    protected override void Receive(bool isWorld, FrameReader payload)
    {
        var result = payload.Read<BattleResult>();
        Log.Info(
            $"[BattleResultServerPacketListener] Receive result: {(int)result.Result}, deltaGold: {result.DeltaGold}, deltaExp: {result.DeltaExp}"
        );
        OnMainThread(() => Apply(result));
    }

    private static void Apply(BattleResult result)
    {
        (InventoryManager.CurrentConsumables.Gold, InventoryManager.CurrentConsumables.Exp) = (result.Gold, result.Exp);
        if (FightSystemManager.Instance is not { HasEnded: false } fight)
            return;

        var finish = fight.FightFinishController;
        if (result.Result == Verdict.Win)
            finish.SetPlayerWin();
        else if (result.Result == Verdict.Draw)
            finish.SetPlayerDraw();
        else if (result.Result == Verdict.Loss)
            finish.SetPlayerLose();
        (finish.DeltaGold, finish.DeltaExp) = (result.DeltaGold, result.DeltaExp);

        if (!GuestModeManager.IsGuestMode)
        {
            InventoryManager.GetRankInfo(rank => RankedFightProperties.RankInfo.Value = rank);
            // The result names no level, and the result screen shows the way to the next.
            InventoryManager.RefreshConsumables();
        }
        finish.ReasonCode = result.Reason switch
        {
            Finish.Knockout => BattleOverReason.KO,
            Finish.Clock => BattleOverReason.Timer,
            _ => BattleOverReason.TKO,
        };
        finish.Unpaid = UnpaidOf(result);
        fight.EndCombatPhase();
        NetworkPacket.FightMatch = ObjectHeader.NoRoom;
    }

    // A match that counts pays both sides something, so a decided one that paid an account nothing did not count: the
    // server names a forfeit, and anything else was decided too soon.
    private static UnpaidReason UnpaidOf(BattleResult result) =>
        GuestModeManager.IsGuestMode || result is not { Result: Verdict.Win or Verdict.Loss, DeltaGold: 0, DeltaExp: 0 }
            ? UnpaidReason.None
        : result.Reason == Finish.Forfeit ? UnpaidReason.Forfeit
        : UnpaidReason.TooShort;
}
