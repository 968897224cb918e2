/*
 * Collects the outcome of a fight and then plays the ending as a timed routine. Knockdown events
 * set the status, while the fight manager sets the reason and rewards from outside. When the
 * manager's fight-ended event arrives, StartFinishMatch starts Finish, which waits, switches the
 * camera, publishes the result, hides the fighters and has a dummy pose. Finish reads the result
 * only after its first wait, so what is set until then still counts.
 */
using Tavro.Boxing.Fight.Cameras;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Engine.Input;

namespace Tavro.Boxing.Fight.Flow;

/// <summary>Holds the result of a fight, and when the fight ends shows the player's boxer taking it.</summary>
public sealed class FightFinishController : FightServicePart
{
    private const float SecondsBeforePose = 0.4f;

    /// <summary>Raised once, with the status, the reason, and the gold and experience gained.</summary>
    public event Action<BattleStatus, BattleOverReason, int, int>? OnFinish;

    public AdvancedEvent OnStartFinish { get; } = new();
    public AdvancedEvent OnDisableHUD { get; } = new();
    public float DelayTimeCameraSwitchToResult { get; init; } = 1;
    public required SceneObject DummyStartPosition { get; init; }

    public BattleStatus BattleStatus { get; private set; } = BattleStatus.None;
    public BattleOverReason ReasonCode { get; set; } = BattleOverReason.None;
    public int DeltaGold { get; set; }
    public int DeltaExp { get; set; }

    /// <summary>Set by an online result that paid nothing, for the result screen to say why.</summary>
    public UnpaidReason Unpaid { get; set; }

    public bool IsStartFinished { get; set; }

    public void SetPlayerWin() => BattleStatus = BattleStatus.Won;

    public void SetPlayerLose() => BattleStatus = BattleStatus.Lost;

    public void SetPlayerDraw() => BattleStatus = BattleStatus.Draw;

    public void StartFinishMatch()
    {
        // While the flag is set, further calls do nothing, so the result is not published twice.
        if (IsStartFinished)
            return;
        IsStartFinished = true;
        StartRoutine(Finish());
        OnStartFinish.Call();
    }

    protected override void OnStart()
    {
        Listen(FightManager.FightKnockdownController.PlayerWinEvent, SetPlayerWin);
        Listen(FightManager.FightKnockdownController.OpponentWinEvent, SetPlayerLose);
        Listen(FightManager.OnFightEnded, StartFinishMatch);
    }

    protected override void OnDisable() => StopListening();

    private IEnumerable<Wait> Finish()
    {
        yield return Wait.Seconds(DelayTimeCameraSwitchToResult);
        FightCameraManager.Instance?.SwitchCamera(FightCameraType.Result);
        // Comes before the dummy is made, because online the fight manager answers by hiding the
        // boxer figures beneath it.
        OnDisableHUD.Call();
        OnFinish?.Invoke(BattleStatus, ReasonCode, DeltaGold, DeltaExp);
        InputState.Current.CapturePointer(false);
        FightManager.SetFightersActive(false);

        var dummy = FightManager
            .PrefabConfig.PlayerDummy.Instantiate(DummyStartPosition.Position, DummyStartPosition.Rotation, Object.Root)
            .Require<PlayerEntity>();
        dummy.FightMode = FightManager.FightMode;
        dummy.Init();

        // A draw takes the losing pose too, since only Won selects the winning one.
        yield return Wait.Seconds(SecondsBeforePose);
        (BattleStatus == BattleStatus.Won ? dummy.OnWinAnimation : dummy.OnLoseAnimation).Call();
    }
}
