/*
 * Turns a drag on a pad into values on up to two named virtual axes and a steady turn of the
 * camera. A press records the pointer and its starting point, and drags by that pointer set the
 * axes from the offset to that point. The fixed update passes the horizontal axis on to the
 * camera. Release and disabling both end in LetGo, which brings everything back to rest.
 */
using Tavro.Engine.Input;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Pointers;

namespace Tavro.Boxing.World.Controls;

/// <summary>A pad that feeds two virtual axes with the direction of a drag, whatever its length, and turns the camera.</summary>
public sealed class TouchPadMove : Component, IPressHandler, IDragHandler
{
    private VirtualAxis? _horizontalVirtualAxis;
    private VirtualAxis? _verticalVirtualAxis;
    private Image? _rectArea;
    private Vector2 _startPos;
    private int? _pointerId;

    public AxisOption AxesToUse { get; init; }
    public string HorizontalAxisName { get; init; } = "Horizontal";
    public string VerticalAxisName { get; init; } = "Vertical";
    public float Xsensitivity { get; init; } = 1;
    public float Ysensitivity { get; init; } = 1;
    public required ThirdPersonCamera? MoveCamera { get; init; }

    /// <summary>The camera's turn at full deflection, in degrees a second.</summary>
    public float SensExtraRotationX { get; init; } = 1;

    private static VirtualAxes Axes => InputState.Current.Axes;

    public void OnPointerDown(PointerEvent pointer)
    {
        (_pointerId, _startPos) = (pointer.Id, pointer.Position);
        // Off from press to release; LetGo turns it on again.
        _rectArea?.IsRaycastTarget = false;
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Drags by a second finger carry another id and are ignored. After release _pointerId is
        // null, which equals no id.
        if (pointer.Id == _pointerId)
            UpdateVirtualAxes((pointer.Position - _startPos) * new Vector2(Xsensitivity, Ysensitivity));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Id == _pointerId)
            LetGo();
    }

    protected override void OnEnable()
    {
        // An axis that is not chosen stays null, and later writes to it are skipped.
        if (AxesToUse is AxisOption.Both or AxisOption.OnlyHorizontal)
            _horizontalVirtualAxis = Axes.Register(HorizontalAxisName);
        if (AxesToUse is AxisOption.Both or AxisOption.OnlyVertical)
            _verticalVirtualAxis = Axes.Register(VerticalAxisName);
    }

    protected override void OnStart()
    {
        _rectArea = Object.Get<Image>();
        if (MoveCamera is null)
            Log.Error("MoveCamera reference is not set in TouchPadMove!");
    }

    /// <summary>
    /// With only the vertical axis in use this writes 0, so the pad does not turn the camera.
    /// </summary>
    protected override void OnFixedUpdate() =>
        MoveCamera?.ExtraRotationX = SensExtraRotationX * (_horizontalVirtualAxis?.Value ?? 0);

    protected override void OnDisable()
    {
        // Comes before the unregistering, so the axes are zeroed while still registered.
        LetGo();
        Axes.Unregister(HorizontalAxisName);
        Axes.Unregister(VerticalAxisName);
    }

    private void LetGo()
    {
        _pointerId = null;
        UpdateVirtualAxes(Vector2.Zero);
        MoveCamera?.ExtraRotationX = 0;
        _rectArea?.IsRaycastTarget = true;
    }

    private void UpdateVirtualAxes(Vector2 drag)
    {
        // Only the direction counts: at sensitivities of 1, drags of (30, 40) and (3, 4) both give
        // 0.6 and 0.8.
        _horizontalVirtualAxis?.Value = drag.Normalized.X * Xsensitivity;
        _verticalVirtualAxis?.Value = drag.Normalized.Y * Ysensitivity;
    }
}
