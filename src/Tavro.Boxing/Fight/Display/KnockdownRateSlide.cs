using Tavro.Boxing.Fight.Fighters;

namespace Tavro.Boxing.Fight.Display;

/// <summary>Empty at first, it fills as punches bring the fighter nearer to the canvas.</summary>
public sealed class KnockdownRateSlide : FighterBar
{
    protected override float Target(PlayerEntity fighter) =>
        1 - Scalar.InverseLerp(0, fighter.KnockdownRate.MaxKnockdownRate, fighter.KnockdownRate.CurrentKnockdownRate);
}
