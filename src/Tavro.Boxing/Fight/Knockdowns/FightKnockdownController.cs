/*
 * Turns knockdown counts into events and, in an offline fight, into a verdict. Watch takes the two
 * boxers, and the counter setters subscribe to their changes. The player's fall raises
 * PlayerKnockdownEvent, and the get-up game answers through PlayerGetUp or PlayerGetUpFail. The
 * opponent's fall starts CountOver, which revives a computer boxer at a random moment or lets the
 * count run out. Verdicts all pass through Decide, which acts only while IsInCharge holds.
 */
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Fight.Flow;
using Tavro.Protocol.Matches;

namespace Tavro.Boxing.Fight.Knockdowns;

/// <summary>
/// The referee. Offline it counts a boxer out, or stops the fight at his last knockdown; online the server does both.
/// </summary>
public sealed class FightKnockdownController : FightServicePart
{
    private const float EarliestGetUp = 1;

    /// <summary>The share of the count by which the computer is getting up.</summary>
    private const float LatestGetUpShare = 0.66f;

    private Routine? _opponentRecoveryCheck;

    public int MaxKnockdowns { get; init; } = MatchRules.MaxKnockdowns;

    /// <summary>The length of the count in seconds.</summary>
    public float TimeLimit { get; init; } = MatchRules.GetUpSeconds;

    public PlayerEntity? PlayerEntity { get; private set; }
    public PlayerEntity? OpponentEntity { get; private set; }

    public PlayerKnockdownCounter? PlayerKC
    {
        get;
        set
        {
            // The old counter is released before the new one is heard, so calling Watch again
            // cannot report one fall twice.
            field?.OnChanged -= OnPlayerKnockdownCounterChanged;
            field = value;
            field?.OnChanged += OnPlayerKnockdownCounterChanged;
        }
    }

    public PlayerKnockdownCounter? OpponentKC
    {
        get;
        set
        {
            field?.OnChanged -= OnOponentKnockdownCounterChanged;
            field = value;
            field?.OnChanged += OnOponentKnockdownCounterChanged;
        }
    }

    public AdvancedEvent PlayerKnockdownEvent { get; } = new();
    public AdvancedEvent PlayerGetUpEvent { get; } = new();
    public AdvancedEvent PlayerWinEvent { get; } = new();
    public AdvancedEvent OpponentKnockdownEvent { get; } = new();
    public AdvancedEvent OpponentWinEvent { get; } = new();
    public AdvancedEvent OpponentAIKnockdownEvent { get; } = new();
    public AdvancedEvent OpponentAIGetUpEvent { get; } = new();

    private bool IsInCharge => !FightManager.IsMultiplayerMode && !FightManager.HasEnded;

    public void Watch(PlayerEntity player, PlayerEntity opponent)
    {
        (PlayerEntity, PlayerKC) = (player, player.KnockdownCounter);
        (OpponentEntity, OpponentKC) = (opponent, opponent.KnockdownCounter);
    }

    public void PlayerGetUp()
    {
        if (!IsInCharge)
            return;
        PlayerEntity?.Revive();
        PlayerGetUpEvent.Call();
    }

    public void PlayerGetUpFail() => Decide(OpponentWinEvent, BattleOverReason.KO);

    private void OnPlayerKnockdownCounterChanged(int count)
    {
        // Raised online too; only the verdict below is limited to offline fights.
        PlayerKnockdownEvent.Call();
        if (count >= MaxKnockdowns)
            Decide(OpponentWinEvent, BattleOverReason.TKO);
    }

    private void OnOponentKnockdownCounterChanged(int count)
    {
        Log.Info($"[FightKnockdownController] onOponentKnockdownCounterChanged {count}");
        OpponentKnockdownEvent.Call();
        // An earlier count is stopped first, so that two never run at once. With MaxKnockdowns at
        // 3, falls 1 and 2 start a count and fall 3 ends the fight.
        _opponentRecoveryCheck?.Stop();
        if (count >= MaxKnockdowns)
            Decide(PlayerWinEvent, BattleOverReason.TKO);
        else if (IsInCharge && OpponentEntity is { } opponent)
            _opponentRecoveryCheck = StartRoutine(CountOver(opponent));
    }

    private IEnumerable<Wait> CountOver(PlayerEntity opponent)
    {
        // With a TimeLimit of 10, the computer rises between 1 and 6.6 seconds. A limit under
        // about 1.5 would put the upper bound below the lower.
        var getUpTime = Dice.Range(EarliestGetUp, TimeLimit * LatestGetUpShare);
        for (var timer = 0f; timer < TimeLimit; timer += Time.Delta)
        {
            // He is already up, or the fight was decided elsewhere, so the count has no more say.
            if (opponent.Health.CurrentHealth > 0 || !IsInCharge)
                yield break;
            if (OpponentKC is { IsAI: true } && timer >= getUpTime)
            {
                opponent.Revive();
                OpponentAIGetUpEvent.Call();
                yield break;
            }
            yield return Wait.NextFrame;
        }

        // Health is read again because it may have risen during the last wait, after the check in
        // the loop.
        if (opponent.Health.CurrentHealth <= 0)
            Decide(PlayerWinEvent, BattleOverReason.KO);
    }

    private void Decide(AdvancedEvent winner, BattleOverReason reason)
    {
        if (!IsInCharge)
            return;
        winner.Call();
        // Set before the combat phase ends, so that the reason is in place when the ending is
        // handled.
        FightManager.FightFinishController.ReasonCode = reason;
        FightManager.EndCombatPhase();
    }
}
