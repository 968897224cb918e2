/*
 * Keeps a boxer's health and sends him down when it runs out. Changes go through Change, which
 * raises the events and calls PlayerEntity.GoDown by way of RunOut. GoDown raises KnockdownEvent,
 * which comes back here as Death, so a knockdown from the other bar empties health as well.
 */
namespace Tavro.Boxing.Fight.Fighters;

public sealed class Health : FighterPart
{
    /// <summary>Real seconds after a knockdown in which empty health does not cause another.</summary>
    private const float KnockdownGuardSeconds = 5;

    private const float ShareAfterGetUp = 0.8f;

    private float _lastKnockdownTime;

    public float MaxHealth { get; set; } = 100;
    public float CurrentHealth { get; set; }
    public float LastAmountOfChange { get; private set; }
    public AdvancedEvent HitEvent { get; } = new();
    public AdvancedEvent HealEvent { get; } = new();
    public AdvancedEvent ChangeEvent { get; } = new();

    public void Change(float amount)
    {
        if (Player.IsInKnockdown || Player.IsRemote)
            return;

        CurrentHealth += amount;
        LastAmountOfChange = amount;
        if (amount > 0)
        {
            // Raised before the cap, so a listener can see health above MaxHealth.
            HealEvent.Call();
            CurrentHealth = MathF.Min(CurrentHealth, MaxHealth);
        }
        else if (amount < 0)
        {
            if (CurrentHealth > 0)
                HitEvent.Call();
            else
                RunOut();
        }

        if (amount != 0)
            ChangeEvent.Call();
    }

    public void Death()
    {
        // Takes off more than is left: at 60 of 100 the change is -160, which gives -100, and
        // RunOut sets 0. GoDown ignores the nested call that follows.
        if (CurrentHealth > 0)
            Change(-(CurrentHealth + MaxHealth));
    }

    public void Revive()
    {
        Player.StandUpIfOffline();
        // Sets a value and does not add, so GetUp running this by event and again directly still
        // gives 80 of 100.
        CurrentHealth = MaxHealth * ShareAfterGetUp;
    }

    protected override void OnCreate()
    {
        CurrentHealth = MaxHealth;
        Listen(Player.ReviveEvent, Revive);
        Listen(Player.KnockdownEvent, Death);
    }

    private void RunOut()
    {
        CurrentHealth = 0;
        Log.Info("[Health] knockdown");
        if (Time.RealNow - _lastKnockdownTime < KnockdownGuardSeconds)
            return;
        _lastKnockdownTime = Time.RealNow;
        Player.GoDown();
    }
}
