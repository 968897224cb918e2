/*
 * Holds the super charge, which Change adjusts by a sum and Set replaces; both do nothing during a
 * knockdown and end in Store, which applies the limits.
 */
namespace Tavro.Boxing.Fight.Fighters;

/// <summary>The charge that super attacks are paid with.</summary>
public sealed class SuperPunch : FighterPart
{
    public float MaxPoints { get; set; } = 100;
    public float CurrentPoints { get; set; }
    public float LastAmountOfChange { get; private set; }
    public AdvancedEvent DecreaseEvent { get; } = new();
    public AdvancedEvent IncreaseEvent { get; } = new();
    public AdvancedEvent ChangeEvent { get; } = new();

    public void Change(float amount)
    {
        if (Player.IsInKnockdown)
            return;

        // Not yet limited: with a maximum of 100, 95 plus 10 is 105 for IncreaseEvent's listeners
        // and 100 for ChangeEvent's.
        CurrentPoints += amount;
        LastAmountOfChange = amount;
        if (amount > 0)
            IncreaseEvent.Call();
        else if (amount < 0 && CurrentPoints > 0)
            DecreaseEvent.Call();
        Store(CurrentPoints, amount);
    }

    public void Set(float amount)
    {
        if (!Player.IsInKnockdown)
            Store(amount, amount);
    }

    private void Store(float points, float amount)
    {
        CurrentPoints = Math.Clamp(points, 0, MaxPoints);
        if (amount != 0)
            ChangeEvent.Call();
    }
}
