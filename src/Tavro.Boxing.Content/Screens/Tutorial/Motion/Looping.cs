namespace Tavro.Boxing.Content.Screens.Tutorial.Motion;

/// <summary>Poses its object by a phase that runs from 0 to 1 over and over, beginning whenever it is shown.</summary>
public sealed class Looping(float seconds, Action<SceneObject, float> pose) : Component
{
    private float _shownAt;

    /// <summary>Nudges it to and fro, as a pointing finger does.</summary>
    public static Looping Bob(Vector2 reach) =>
        new(0.7f, (part, phase) => part.Element.Position = reach * MathF.Sin(phase * MathF.PI));

    /// <summary>Dims it for a moment, as if it were pressed.</summary>
    public static Looping Blink() => new(1, (part, phase) => part.Group.Alpha = phase < 0.8f ? 1 : 0.45f);

    /// <summary>Lets it grow and fade, as a ring does on water.</summary>
    public static Looping Ripple() => new(1, (part, phase) => part.Scaled(1 + 0.45f * phase).Group.Alpha = 1 - phase);

    /// <summary>Carries it along a stroke about the middle of its parent, and fades it out at the end.</summary>
    public static Looping Swipe(Vector2 stroke) =>
        new(
            1.3f,
            (part, phase) =>
            {
                var along = Scalar.InverseLerp(0.2f, 0.7f, phase);
                part.Element.Position = stroke * (along * along * (3 - 2 * along) - 0.5f);
                part.Group.Alpha = Scalar.Clamp01(8 * MathF.Min(phase, 1 - phase));
            }
        );

    protected override void OnEnable() => _shownAt = Time.Now;

    protected override void OnLateUpdate() => pose(Object, Scalar.Repeat((Time.Now - _shownAt) / seconds, 1));
}
