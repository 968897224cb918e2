using Tavro.Boxing.Core;
using Tavro.Boxing.Fight.Cameras;
using Tavro.Boxing.Fight.Display;
using Tavro.Boxing.Fight.Knockdowns;

namespace Tavro.Boxing.Fight.Flow;

/// <summary>
/// Runs one fight, from the intro through the entrance screen and the combat phase to the finish. Whoever asks for it
/// sets the mode and options, then calls <see cref="Init"/>.
/// </summary>
public sealed partial class FightSystemManager : Component
{
    public static FightSystemManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Whether there is a fight, and it is against another player.</summary>
    public static bool IsOnline => Instance is { IsMultiplayerMode: true };

    /// <summary>Whether a pause screen lies over the fight, so that clicks and touches are meant for it.</summary>
    public static bool IsBehindPauseScreen => Instance is { IsPause: true };

    public AdvancedEvent OnFightersInitialized { get; } = new();
    public AdvancedEvent OnCanvasInitialized { get; } = new();
    public AdvancedEvent OnFightStart { get; } = new();
    public AdvancedEvent OnFightEnded { get; } = new();
    public AdvancedEvent OnActivateEntranceCanvas { get; } = new();
    public AdvancedEvent OnDisableEntranceCanvas { get; } = new();

    public required FightFinishController FightFinishController { get; init; }
    public required FightKnockdownController FightKnockdownController { get; init; }

    /// <summary>The length of the fight in seconds.</summary>
    public required float FightTime { get; init; }

    public bool IsPause { get; set; }
    public bool IsMobilePlatform { get; set; }
    public bool IsMultiplayerMode { get; set; }
    public FightMode FightMode { get; set; }

    /// <summary>The online match, or the record of a fight against the computer.</summary>
    public int MatchId { get; set; }

    public Reactive<OponentStatsData?> OponentStatsData { get; } = new(null);

    /// <summary>Whether the combat phase is running.</summary>
    public bool IsFightStart { get; private set; }

    /// <summary>Whether the combat phase is over. It ends only once.</summary>
    public bool HasEnded { get; private set; }

    public bool IsTimerRunning { get; set; }

    /// <summary>The seconds left. Online it runs on below zero, until the server's result arrives.</summary>
    public float CurrentFightTimer { get; private set; }

    /// <summary>The start button. Online, combat then waits for the server's word.</summary>
    public void EnterGameplayPhase()
    {
        if (PlayerObj is null)
        {
            Log.Warning("[FightSystemManager] Player object not instantiated");
            return;
        }

        _introObjectsRoot?.SetActive(false);
        SetFightersActive(true);
        OnDisableEntranceCanvas.Call();
        FightCameraManager.Instance?.SwitchCamera(FightCameraType.Gameplay);
        if (IsMultiplayerMode)
            AnnounceReadiness();
        else
            StartCombatPhase(0);
    }

    /// <param name="skinId">Online, the boxer that the opponent fights as.</param>
    public void StartCombatPhase(int skinId)
    {
        if (IsFightStart || HasEnded)
            return;

        Log.Info("[FightSystemManager] StartCombatPhase");
        IsFightStart = IsTimerRunning = true;
        Find.First<FightHUD>()?.Init();
        if (IsMultiplayerMode)
            CastOpponent(skinId);
        OpenRecord();
        OnFightStart.Call();
    }

    public void EndCombatPhase()
    {
        if (HasEnded)
            return;

        Log.Info("[FightSystemManager] EndCombatPhase");
        HasEnded = true;
        IsFightStart = IsTimerRunning = false;
        CloseRecord();
        OnFightEnded.Call();
    }

    public void SetTimerState(bool isRunning) => IsTimerRunning = isRunning;

    protected override void OnCreate()
    {
        if (Instance is null)
            Instance = this;
        else
            Object.Destroy();
    }

    protected override void OnUpdate()
    {
        if (!IsFightStart || !IsTimerRunning)
            return;

        CurrentFightTimer -= Time.Delta;
        if (CurrentFightTimer > 0 || IsMultiplayerMode)
            return;
        FightFinishController.SetPlayerDraw();
        FightFinishController.ReasonCode = BattleOverReason.Timer;
        EndCombatPhase();
    }
}
