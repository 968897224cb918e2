using Tavro.Boxing.Fight.Flow;
using Tavro.Engine.Input;
using Tavro.Protocol.Matches;

namespace Tavro.Boxing.Fight.Knockdowns;

/// <summary>The player's way up from the canvas: tap fast enough before the count runs out.</summary>
public sealed class TapRecoveryGame : FightServicePart
{
    private const float SecondsToCloseAfterFight = 0.4f;

    private bool _isGameEnd;

    public float TimeLimit { get; init; } = MatchRules.GetUpSeconds;
    public float TapPoint { get; init; } = 8;
    public float PointMinusPerSecon { get; init; } = 8;
    public float RequiredPoint { get; init; } = 100;

    public AdvancedEvent OnStartGame { get; } = new();
    public AdvancedEvent OnEndGame { get; } = new();
    public AdvancedEvent OnTap { get; } = new();
    public AdvancedEvent OnSuccess { get; } = new();
    public AdvancedEvent OnFail { get; } = new();

    public float CurrentPoint { get; private set; }

    /// <summary>The seconds left.</summary>
    public float Timer { get; private set; }

    public bool IsActive { get; private set; }
    public float Progress => CurrentPoint / RequiredPoint;

    public void StartGame()
    {
        if (_isGameEnd)
            return;
        (CurrentPoint, Timer, IsActive) = (0, TimeLimit, true);
        OnStartGame.Call();
    }

    public void RegisterTap()
    {
        if (!IsActive)
            return;
        OnTap.Call();
        CurrentPoint += TapPoint;
        if (CurrentPoint >= RequiredPoint)
            EndGame(success: true);
    }

    public void EndGame(bool success)
    {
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
        if (InputState.Current.WasPressed(Key.MouseLeft) || InputState.Current.WasPressed(Key.MouseRight))
            RegisterTap();
        if (!IsActive)
            return;

        if (CurrentPoint >= 0)
            CurrentPoint -= PointMinusPerSecon * Time.Delta;
        Timer -= Time.Delta;
        if (Timer <= 0)
            EndGame(success: false);
    }

    private void Close()
    {
        IsActive = false;
        OnEndGame.Call();
    }
}
