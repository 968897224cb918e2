using Tavro.Engine.Input;
using Tavro.Engine.Interface.Pointers;

namespace Tavro.Engine.Interface.Controls;

/// <summary>An on-screen stick with a fixed centre. If it is given axis names, it feeds those virtual axes.</summary>
public sealed class Joystick : Control, IDragHandler
{
    private (VirtualAxis Horizontal, VirtualAxis Vertical)? _axes;

    public required Element Handle { get; init; }
    public (string Horizontal, string Vertical)? AxisNames { get; init; }

    /// <summary>How far the handle travels, as a share of the stick's radius.</summary>
    public float Travel { get; init; } = 0.6f;

    /// <summary>At most 1 long, and zero when let go.</summary>
    public Vector2 Direction { get; private set; }

    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;

    private Vector2 Reach => Element.ActualSize / 2 * Travel;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsHeldBy(pointer))
            OnPress(pointer);
    }

    protected override void OnEnable()
    {
        if (AxisNames is var (horizontal, vertical))
            _axes = (InputState.Current.Axes.Register(horizontal), InputState.Current.Axes.Register(vertical));
    }

    protected override void OnPress(PointerEvent pointer)
    {
        var push = (Element.ToLocal(pointer.Position) - Element.ActualSize / 2) / Reach;
        Point(push.Length() > 1 ? push.Normalized : push);
    }

    protected override void OnRelease() => Point(Vector2.Zero);

    private void Point(Vector2 direction)
    {
        Direction = direction;
        Handle.Position = direction * Reach;
        if (_axes is var (horizontal, vertical))
            (horizontal.Value, vertical.Value) = (direction.X, direction.Y);
    }
}
