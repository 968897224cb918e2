/*
 * Keeps the points of a tapping contest. StartGame empties the meter, RegisterTap adds to it from
 * the mouse here or from a canvas button, and OnUpdate drains it by frame time. Reaching
 * RequiredPoint calls EndGame, where the subclass decides what winning or losing means.
 */
using Tavro.Engine.Input;

namespace Tavro.Boxing.Fight.Knockdowns;

/// <summary>A meter that taps and clicks fill, and that drains meanwhile.</summary>
public abstract class TapGame : FightComponent
{
    public float TapPoint { get; init; } = 8;
    public float PointMinusPerSecon { get; init; } = 8;
    public float RequiredPoint { get; init; } = 100;

    public AdvancedEvent OnStartGame { get; } = new();
    public AdvancedEvent OnEndGame { get; } = new();
    public AdvancedEvent OnTap { get; } = new();

    public float CurrentPoint { get; private set; }
    public bool IsActive { get; protected set; }
    public float Progress => CurrentPoint / RequiredPoint;

    public virtual void StartGame()
    {
        (CurrentPoint, IsActive) = (0, true);
        OnStartGame.Call();
    }

    public void RegisterTap()
    {
        if (!IsActive)
            return;
        OnTap.Call();
        CurrentPoint += TapPoint;
        // With the defaults and no drain, 12 taps give 96 and the 13th gives 104, which wins;
        // Progress can therefore pass 1.
        if (CurrentPoint >= RequiredPoint)
            EndGame(success: true);
    }

    /// <summary>
    /// An override must clear IsActive, or further taps on a full meter would call it again.
    /// </summary>
    public abstract void EndGame(bool success);

    protected void Close()
    {
        IsActive = false;
        OnEndGame.Call();
    }

    protected override void OnUpdate()
    {
        if (InputState.Current.WasPressed(Key.MouseLeft) || InputState.Current.WasPressed(Key.MouseRight))
            RegisterTap();
        if (IsActive && CurrentPoint >= 0)
            CurrentPoint -= PointMinusPerSecon * Time.Delta;
    }
}
