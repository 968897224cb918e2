/*
 * Keeps a bar that Change lowers or raises and OnUpdate slowly refills. When a loss empties it,
 * Change calls PlayerEntity.GoDown, whose KnockdownEvent leads back to Knockdown and a nested
 * Change that refills the bar. This works because IsInKnockdown is set only after that event; once
 * it is set, Change does nothing.
 */
namespace Tavro.Boxing.Fight.Fighters;

/// <summary>The knockdown bar. It starts full, and the boxer goes down when punches have emptied it.</summary>
public sealed class KnockdownRate : FighterPart
{
    private const float Lowest = -10;

    public float MaxKnockdownRate { get; set; } = 100;
    public float CurrentKnockdownRate { get; set; }

    /// <summary>Points per second.</summary>
    public float RegenRate { get; set; } = 0.25f;

    /// <summary>Game seconds after a change before the bar fills again.</summary>
    public float RegenDelay { get; init; } = 1;

    public float LastAmountOfChange { get; private set; }
    public float LastTimeOfChange { get; private set; }
    public AdvancedEvent RecoveryEvent { get; } = new();
    public AdvancedEvent ChangeEvent { get; } = new();

    public void Change(float amount)
    {
        if (Player.IsInKnockdown || Player.IsRemote)
            return;

        (LastAmountOfChange, LastTimeOfChange) = (amount, Time.Now);
        CurrentKnockdownRate += amount;
        if (amount > 0)
        {
            RecoveryEvent.Call();
            CurrentKnockdownRate = MathF.Min(CurrentKnockdownRate, MaxKnockdownRate);
        }
        else if (amount < 0 && CurrentKnockdownRate <= 0)
        {
            // Must come before GoDown, because the refill adds to this value: left at -8 the bar
            // would get 100 - 8 = 92 and end at 84, not 100.
            CurrentKnockdownRate = 0;
            Log.Info("[KnockdownRate] knockdown");
            Player.GoDown();
        }

        // After a knockdown from this bar, listeners see the refilled bar and the refill as
        // LastAmountOfChange, since the nested Change has overwritten the punch's amount.
        if (amount != 0)
            ChangeEvent.Call();
    }

    /// <summary>Refills the bar as the boxer goes down.</summary>
    public void Knockdown() => Change(MaxKnockdownRate + CurrentKnockdownRate);

    public void Revive()
    {
        Player.StandUpIfOffline();
        CurrentKnockdownRate = MaxKnockdownRate;
    }

    protected override void OnCreate() => CurrentKnockdownRate = MaxKnockdownRate;

    protected override void OnStart()
    {
        Listen(Player.ReviveEvent, Revive);
        Listen(Player.KnockdownEvent, Knockdown);
    }

    protected override void OnUpdate()
    {
        // A remote boxer's bar is left alone. At the default rate the bar regains 0.25 * 60 = 15
        // points a minute.
        if (!Player.IsRemote && Time.Now > LastTimeOfChange + RegenDelay && CurrentKnockdownRate <= MaxKnockdownRate)
            CurrentKnockdownRate = Math.Clamp(CurrentKnockdownRate + RegenRate * Time.Delta, Lowest, MaxKnockdownRate);
    }

    protected override void OnDisable() => StopListening();
}
