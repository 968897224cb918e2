/*
 * Blends the position, rotation and scale of Subject from PointA to PointB, each along its own
 * curve. CurveAnimator advances the time and calls Show, which reads both points afresh on each
 * call.
 */
using Tavro.Engine.Interface;

namespace Tavro.Boxing.Menus.Store.Reveal;

/// <summary>Moves, turns and scales a part of a screen from one point to another. All three share an anchor.</summary>
public sealed class AnimateAToBUi : CurveAnimator
{
    public required SceneObject Subject { get; init; }
    public required SceneObject PointA { get; init; }
    public required SceneObject PointB { get; init; }
    public required EasedCurve MoveCurve { get; init; }
    public required EasedCurve RotationCurve { get; init; }
    public required EasedCurve ScaleCurve { get; init; }

    /// <summary>
    /// The longest curve sets the length: with ends at 0.3, 0.5 and 0.4 seconds, play runs to 0.5,
    /// and the shorter ones hold their final value because EasedCurve clamps its progress.
    /// </summary>
    protected override float LastKeyTime =>
        MathF.Max(MoveCurve.LastKeyTime, MathF.Max(RotationCurve.LastKeyTime, ScaleCurve.LastKeyTime));

    protected override void OnCreate() => ResetAnimation();

    protected override void Show(float time)
    {
        Subject.Element.Position = Vector2.Lerp(
            PointA.Element.Position,
            PointB.Element.Position,
            Scalar.Clamp01(MoveCurve.Evaluate(time))
        );
        // Unlike position and scale, the rotation curve is passed on without Clamp01.
        Subject.LocalRotation = Quaternion.Lerp(
            PointA.LocalRotation,
            PointB.LocalRotation,
            RotationCurve.Evaluate(time)
        );
        Subject.LocalScale = Vector3.Lerp(
            PointA.LocalScale,
            PointB.LocalScale,
            Scalar.Clamp01(ScaleCurve.Evaluate(time))
        );
    }
}
