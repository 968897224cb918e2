using Tavro.Engine.Interface.Layout;
using Tavro.Engine.Interface.Pointers;

namespace Tavro.Engine.Interface.Controls;

/// <summary>A window on longer content, moved by wheel or drag. The content hangs from its top or left edge.</summary>
public sealed class ScrollView : Widget, IDragHandler
{
    /// <summary>The share of its speed that a flick loses each second is 1 - e^-this.</summary>
    private const float Friction = 8;

    private const float UnitsPerNotch = 90;
    private const float ShortestThumb = 0.1f;

    private float _speed;
    private bool _isDragged;

    public required Element Content { get; init; }
    public bool IsHorizontal { get; init; }

    /// <summary>Shows the place in a vertical view, and hides while everything fits.</summary>
    public Graphic? Thumb { get; init; }

    /// <summary>The canvas units scrolled from the start.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Range);
            Content.Position = IsHorizontal ? new Vector2(-field, 0) : new Vector2(0, field);
        }
    }

    /// <summary>1 at the top and 0 at the bottom, where content that fits also counts as being.</summary>
    public float VerticalPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 0;
        set => (Offset, _speed) = ((1 - value) * Range, 0);
    }

    private int Axis => IsHorizontal ? 0 : 1;
    private float Range => MathF.Max(0, Content.ActualSize[Axis] - Element.ActualSize[Axis]);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var moved = Element.ToLocal(pointer.Position) - Element.ToLocal(pointer.Position - pointer.Delta);
        var step = IsHorizontal ? -moved.X : moved.Y;
        (Offset, _speed, _isDragged) = (Offset + step, step / MathF.Max(Time.RealDelta, 0.01f), true);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => _isDragged = false;

    internal void Turn(float notches) => _speed -= notches * UnitsPerNotch * Friction;

    protected override void OnCreate() => Element.ClipsChildren = true;

    protected override void OnDisable() => (_speed, _isDragged) = (0, false);

    protected internal override void OnLateUpdate()
    {
        var spent = _speed * (1 - MathF.Exp(-Friction * Time.RealDelta));
        _speed -= spent;
        Offset += _isDragged ? 0 : spent / Friction;
        if (Thumb is null)
            return;
        Thumb.Enabled = Range > 1;
        var share = Thumb.Enabled ? MathF.Max(ShortestThumb, Element.ActualSize.Y / Content.ActualSize.Y) : 1;
        var bottom = VerticalPosition * (1 - share);
        Thumb.Element.Anchor = Anchor.RightEdge with { Min = new(1, bottom), Max = new(1, bottom + share) };
    }
}
