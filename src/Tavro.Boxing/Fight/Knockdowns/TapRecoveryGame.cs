/*
 * Adds a countdown to the tap meter and reports the outcome to the knockdown controller. The
 * player's knockdown starts it; a full meter gets him up, and an expired timer loses him the
 * fight. When the fight ends by any route, the game closes without a result and cannot start
 * again.
 */
using Tavro.Boxing.Fight.Flow;
using Tavro.Protocol.Matches;

namespace Tavro.Boxing.Fight.Knockdowns;

/// <summary>The player's way up from the canvas: tap fast enough before the count runs out.</summary>
public sealed class TapRecoveryGame : TapGame
{
    private const float SecondsToCloseAfterFight = 0.4f;

    private bool _isGameEnd;

    public float TimeLimit { get; init; } = MatchRules.GetUpSeconds;
    public AdvancedEvent OnSuccess { get; } = new();
    public AdvancedEvent OnFail { get; } = new();

    /// <summary>The seconds left.</summary>
    public float Timer { get; private set; }

    private FightSystemManager FightManager => field ??= Object.Root.Require<FightSystemManager>();

    public override void StartGame()
    {
        if (_isGameEnd)
            return;
        Timer = TimeLimit;
        base.StartGame();
    }

    public override void EndGame(bool success)
    {
        // Cleared before anyone is told, so that taps and the timer can no longer end the game a
        // second time.
        IsActive = false;
        if (success)
            FightManager.FightKnockdownController.PlayerGetUp();
        else
            FightManager.FightKnockdownController.PlayerGetUpFail();
        (success ? OnSuccess : OnFail).Call();
        OnEndGame.Call();
    }

    /// <summary>Ends the game for good, because the fight is over.</summary>
    public void EndGame()
    {
        // Blocks new starts at once, while a running game closes only after the delay, raising
        // OnEndGame but neither OnSuccess nor OnFail.
        _isGameEnd = true;
        CallAfter(SecondsToCloseAfterFight, Close);
    }

    protected override void OnStart()
    {
        Listen(FightManager.FightKnockdownController.PlayerKnockdownEvent, StartGame);
        Listen(FightManager.OnFightEnded, EndGame);
    }

    protected override void OnUpdate()
    {
        // Taps are counted before the timer, so a winning tap in the last frame still wins: it
        // clears IsActive, and the timer is not reached.
        base.OnUpdate();
        if (!IsActive)
            return;

        Timer -= Time.Delta;
        if (Timer <= 0)
            EndGame(success: false);
    }
}
