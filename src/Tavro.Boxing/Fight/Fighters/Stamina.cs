/*
 * Holds a stamina value that starts full and tells listeners about its changes. Change spends or
 * restores a sum and raises the events, while OnUpdate refills the value without events each frame
 * and sets the animation speed from it. A knockdown suspends both, but not Revive, which fills the
 * value at once.
 */
namespace Tavro.Boxing.Fight.Fighters;

/// <summary>What punches are paid with. A boxer who runs low is tired, and slower.</summary>
public sealed class Stamina : FighterPart
{
    public float MaxStamina { get; set; } = 100;
    public float CurrentStamina { get; set; }

    /// <summary>Per second, on top of the boxer's own regeneration.</summary>
    public required float StaminaRecoveryRate { get; init; }

    public required float TiredStartPercent { get; init; }
    public required float TiredAnimationSpeed { get; init; }
    public float LastAmountOfChange { get; private set; }
    public bool IsTired { get; private set; }
    public AdvancedEvent ReduceEvent { get; } = new();
    public AdvancedEvent RecoveryEvent { get; } = new();
    public AdvancedEvent ChangeEvent { get; } = new();
    public AdvancedEvent TiredEvent { get; } = new();
    public AdvancedEvent ReviveEvent { get; } = new();

    /// <summary>
    /// With a maximum of 100 and a TiredStartPercent of 30, the boxer is low at 30 or less.
    /// </summary>
    private bool IsLow => CurrentStamina <= MaxStamina * TiredStartPercent / 100;

    public void Change(float amount)
    {
        if (Player.IsInKnockdown)
            return;

        // Keeps the sum asked for, even where the limits cut it: 30 added at 90 of 100 is recorded
        // as 30.
        LastAmountOfChange = amount;
        CurrentStamina += amount;
        if (amount > 0)
        {
            RecoveryEvent.Call();
            CurrentStamina = MathF.Min(CurrentStamina, MaxStamina);
        }
        else if (amount < 0)
        {
            CurrentStamina = MathF.Max(CurrentStamina, 0);
            ReduceEvent.Call();
        }

        if (amount != 0)
            ChangeEvent.Call();
        if (IsLow)
            TiredEvent.Call();
    }

    public void Revive()
    {
        CurrentStamina = MaxStamina;
        ReviveEvent.Call();
    }

    protected override void OnCreate() => CurrentStamina = MaxStamina;

    protected override void OnUpdate()
    {
        if (Player.IsInKnockdown)
            return;
        // A value set above the maximum is left alone here instead of being cut down.
        if (CurrentStamina <= MaxStamina)
            CurrentStamina = Math.Clamp(CurrentStamina + StaminaRecoveryRate * Time.Delta, 0, MaxStamina);
        IsTired = IsLow;
        if (Player.AnimationHandler.Animator is not null)
            Player.AnimationHandler.SetAnimationsSpeed(IsTired ? TiredAnimationSpeed : 1);
    }
}
