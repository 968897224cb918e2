using Tavro.Boxing.Backend;
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Inventory;
using Tavro.Protocol.BotFights;

namespace Tavro.Boxing.Fight.Flow;

// A signed-in player's fights against the computer are recorded on the server, which pays for them.
public sealed partial class FightSystemManager
{
    private bool IsRecorded => !IsMultiplayerMode && !GuestModeManager.IsGuestMode;

    private void OpenRecord()
    {
        if (IsRecorded)
            StartRoutine(Botfight.StartFightCoroutine(record => MatchId = record?.FightId ?? MatchId));
    }

    private void CloseRecord()
    {
        if (!IsRecorded || MatchId <= 0)
            return;

        var result = FightFinishController.BattleStatus switch
        {
            BattleStatus.Lost => "LOSE",
            BattleStatus.Won => "WIN",
            _ => "DRAW",
        };
        StartRoutine(Botfight.StopFightCoroutine(TakeRewards, MatchId, result));
    }

    private void TakeRewards(BotfightFinishDataResponse? record)
    {
        if (record is null)
            return;
        MatchId = record.FightId;
        FightFinishController.DeltaGold = record.Rewards.Gold;
        FightFinishController.DeltaExp = record.Rewards.Experience;
        // Every result pays something when the fight counts, a loss its experience.
        if (
            record.Rewards is { Gold: 0, Experience: 0 }
            && FightFinishController.BattleStatus is BattleStatus.Won or BattleStatus.Lost
        )
            FightFinishController.Unpaid = UnpaidReason.TooShortForTheComputer;
        InventoryManager.CurrentConsumables.Exp = record.Balances.Experience;
        InventoryManager.CurrentConsumables.Gold = record.Balances.Gold;
        // The balances name no level, and the result screen shows the way to the next.
        InventoryManager.RefreshConsumables();
    }
}
