/*
 * Keeps a number between two ends and shows it as an image's fill and, where there is one, a
 * handle's anchor. Presses, drags, tweens and outside code all go through the setter of Value,
 * which clamps, redraws and raises Changed last, and only if the stored number differs.
 */
using Tavro.Engine.Interface.Layout;
using Tavro.Engine.Interface.Pointers;

namespace Tavro.Engine.Interface.Controls;

/// <summary>A value between two ends, shown by an image's fill. One that is not interactable is a progress bar.</summary>
public sealed class Slider : Control, IDragHandler
{
    public event Action<float>? Changed;

    public required Image Filling { get; init; }
    public Element? Handle { get; init; }
    public float Min { get; set; }
    public float Max { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            var was = field;
            // If Min exceeds Max, Min wins, where Math.Clamp would throw.
            field = MathF.Max(Min, MathF.Min(value, Max));
            Show(value);
            if (field != was)
                Changed?.Invoke(field);
        }
    }

    public Tween SlideTo(float value, float seconds) =>
        Tween.Of(this, seconds, () => Value, (from, t) => Value = float.Lerp(from, value, t));

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsHeldBy(pointer))
            OnPress(pointer);
    }

    protected override void OnCreate() => Show(Value);

    private void Show(float value)
    {
        var share = Scalar.InverseLerp(Min, Max, value);
        Filling.FillAmount = share;
        Handle?.Anchor = Anchor.Span(share, 0.5f, share, 0.5f);
    }

    /// <summary>
    /// With ends 0 and 10, a press three quarters along gives 7.5.
    /// </summary>
    protected override void OnPress(PointerEvent pointer) =>
        Value = Scalar.Lerp(Min, Max, Element.ToLocal(pointer.Position).X / Element.ActualSize.X);
}
