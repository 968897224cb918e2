/*
 * Shows stamina as a share of its maximum, starting full and moving at a steady pace.
 */
using Tavro.Boxing.Fight.Fighters;

namespace Tavro.Boxing.Fight.Display;

public sealed class StaminaSlider : FighterBar
{
    /// <summary>Stamina this near its maximum shows as full.</summary>
    private const float AsGoodAsFull = 0.001f;

    protected override float Target(PlayerEntity fighter) =>
        MathF.Abs(fighter.Stamina.MaxStamina - fighter.Stamina.CurrentStamina) <= AsGoodAsFull
            ? 1
            : Scalar.InverseLerp(0, fighter.Stamina.MaxStamina, fighter.Stamina.CurrentStamina);

    /// <summary>
    /// Starts full whatever the stamina is, then slides to the true value.
    /// </summary>
    protected override float Initial(PlayerEntity fighter) => 1;

    /// <summary>
    /// A constant speed, unlike the base's easing: at 5 a second, the whole bar takes 0.2 seconds.
    /// </summary>
    protected override void Follow(float target) =>
        Slider.Value = Scalar.MoveTowards(Slider.Value, target, SlideSpeed * Time.Delta);
}
