namespace Tavro.Boxing.Menus.Store.Reveal;

/// <summary>A way from 0 to 1, which ends at its last key time, in seconds.</summary>
public readonly record struct EasedCurve(float LastKeyTime, Ease Ease = Ease.OutCubic)
{
    public float Evaluate(float time) => Ease.At(Scalar.Clamp01(time / LastKeyTime));
}
