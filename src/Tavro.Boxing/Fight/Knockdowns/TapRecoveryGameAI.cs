/*
 * Draws a random wait between TimerMin and TimerMax when OpponentAIKnockdownEvent is raised,
 * counts it down by frame time and then raises OnEndGame. It only signals: reviving the boxer is
 * not done here.
 */
using Tavro.Boxing.Fight.Flow;

namespace Tavro.Boxing.Fight.Knockdowns;

/// <summary>The computer's side of the get-up game, which is only a wait of random length.</summary>
public sealed class TapRecoveryGameAI : FightServicePart
{
    private float _timer;

    public float TimerMin { get; init; } = 1;
    public float TimerMax { get; init; } = 5;
    public AdvancedEvent OnStartGame { get; } = new();
    public AdvancedEvent OnEndGame { get; } = new();
    public bool IsActive { get; private set; }

    public void StartGame()
    {
        (_timer, IsActive) = (Dice.Range(TimerMin, TimerMax), true);
        OnStartGame.Call();
    }

    protected override void OnStart() =>
        Listen(FightManager.FightKnockdownController.OpponentAIKnockdownEvent, StartGame);

    protected override void OnUpdate()
    {
        // The timer runs down only while active, because the first test short-circuits the
        // subtraction.
        if (!IsActive || (_timer -= Time.Delta) > 0)
            return;
        OnEndGame.Call();
        IsActive = false;
    }

    protected override void OnDisable() => StopListening();
}
