namespace Tavro.Boxing.Menus.Store.Reveal;

/// <summary>Scales its object along a curve.</summary>
public sealed class AnimateScale : CurveAnimator
{
    public Vector3 StartScale { get; init; }
    public Vector3 EndScale { get; init; } = Vector3.One;

    /// <summary>Whether the object has the start scale until the first animation.</summary>
    public bool IsAnimateOnStart { get; init; } = true;

    public required EasedCurve ScaleCurve { get; init; }

    protected override float LastKeyTime => ScaleCurve.LastKeyTime;

    protected override void OnCreate()
    {
        if (IsAnimateOnStart)
            ResetAnimation();
    }

    protected override void Show(float time) =>
        Object.LocalScale = Vector3.Lerp(StartScale, EndScale, Scalar.Clamp01(ScaleCurve.Evaluate(time)));
}
