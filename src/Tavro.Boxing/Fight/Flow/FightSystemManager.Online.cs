using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Online;
using Tavro.Boxing.Online.Fighters;
using Tavro.Boxing.Online.Referee;
using Tavro.Protocol.Matches;

namespace Tavro.Boxing.Fight.Flow;

// Against another player, combat begins when the server has heard that both are ready.
public sealed partial class FightSystemManager
{
    public PlayerEntity? FighterOf(Whose whose) => (whose == Whose.Opponent ? EnemyEntity : PlayerEntity).OrNull();

    private void AwaitServersWord()
    {
        FightFinishController.OnDisableHUD.Event += CutIntro;
        if (PlayerObj?.GetInChildren<ReadyToFightServerPacketListener>() is { } listener)
            listener.ReadyToFight += StartCombatPhase;
        else
            Log.Warning("[FightSystemManager] Can't find ReadyToFightServerPacketListener");
    }

    /// <summary>An opponent who quits ends the fight early, and the result must not share the stage with the intro.</summary>
    private void CutIntro()
    {
        StopAllRoutines();
        foreach (var figure in Object.GetAllInChildren<PlayerEntity>())
            figure.Object.SetActive(false);
    }

    private void AnnounceReadiness()
    {
        // Until the server has named the opponent's boxer, any body on his mark would be a stranger's.
        EnemyEntity?.CurrentBody?.SetActive(false);

        var isStreet = FightMode == FightMode.Street;
        var name = isStreet
            ? $"{nameof(ReadyToFightPacketController)} (Ринги улица)"
            : nameof(ReadyToFightGlobalPacketController);
        ReadyPacket? packet = isStreet ? PlayerObj?.GetInChildren<ReadyToFightPacketController>() : ArenaReadyPacket();
        if (packet is null)
        {
            Log.Warning($"[FightSystemManager] Can't find {name}");
            return;
        }
        packet.Announce();
        Log.Info($"[FightSystemManager] Отправлено {name}");
    }

    private ReadyToFightGlobalPacketController? ArenaReadyPacket()
    {
        NetworkPacket.FightMatch = MatchId;
        var packet = PlayerObj?.GetInChildren<ReadyToFightGlobalPacketController>();
        packet?.MatchId = MatchId;
        return packet;
    }

    /// <summary>The copy takes the opponent's statistics with his body, because this game resolves his punches.</summary>
    private void CastOpponent(int skinId)
    {
        EnemyEntity?.UpdateSelectedBody(skinId);
        EnemyEntity?.SelectedBody = skinId;
        EnemyEntity?.InitStats(skinId);
        Log.Info($"[FightSystemManager] Применение скина {skinId}");
    }
}
