using Tavro.Boxing.Fight.Attacks;
using Tavro.Boxing.Fight.Fighters;

namespace Tavro.Boxing.Fight.Display;

/// <summary>One band of the super-punch charge; by default the price of the first super.</summary>
public sealed class SuperPunchSlider : FighterBar
{
    public float MinValue { get; init; }
    public float MaxValue { get; init; } = PlayerCombatSystem.SuperAttackCost1;

    /// <summary>Shown from the very frame in which the band is full.</summary>
    public SceneObject? Activated { get; init; }

    protected override float Target(PlayerEntity fighter) =>
        Scalar.InverseLerp(MinValue, MaxValue, fighter.SuperPunch.CurrentPoints);

    protected override float Initial(PlayerEntity fighter) => 0;

    protected override void Follow(float target)
    {
        base.Follow(target);
        Activated?.SetActive(target >= 1);
    }

    // Unlike the other bars, it looks for its fighter only once.
    protected override void OnEnable() { }

    protected override void OnStart() => FindFighter();
}
