/*
 * Gives the base bar current health as a share of maximum health.
 */
using Tavro.Boxing.Fight.Fighters;

namespace Tavro.Boxing.Fight.Display;

public sealed class HealthSlider : FighterBar
{
    protected override float Target(PlayerEntity fighter) =>
        Scalar.InverseLerp(0, fighter.Health.MaxHealth, fighter.Health.CurrentHealth);
}
