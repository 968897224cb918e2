using Tavro.Engine.Interface.Pointers;

namespace Tavro.Engine.Interface.Controls;

/// <summary>Something that the player works with the pointer. It needs a ray-cast target on or below its object.</summary>
public abstract class Control : Widget, IHoverHandler, IPressHandler
{
    private int? _pressedBy;

    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, wherever the pointer is by then.</summary>
    public event Action? Released;

    /// <summary>The control's own switch.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it runs, and neither its own switch nor a canvas group forbids its use.</summary>
    public bool IsUsable => IsRunning && Interactable && CanvasGroup.Over(Object).Interactable;

    public bool IsHovered { get; private set; }
    public bool IsPressed => _pressedBy is not null;

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => IsHovered = false;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!pointer.IsPrimary || !IsUsable || IsPressed)
            return;
        _pressedBy = pointer.Id;
        OnPress(pointer);
        Pressed?.Invoke();
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        if (IsHeldBy(pointer))
            Release();
    }

    void IPressHandler.OnPointerClick(PointerEvent pointer)
    {
        if (pointer.IsPrimary && IsUsable)
            OnClick();
    }

    protected bool IsHeldBy(PointerEvent pointer) => _pressedBy == pointer.Id;

    protected virtual void OnPress(PointerEvent pointer) { }

    protected virtual void OnRelease() { }

    protected virtual void OnClick() { }

    protected override void OnDisable()
    {
        IsHovered = false;
        if (IsPressed)
            Release();
    }

    private void Release()
    {
        _pressedBy = null;
        OnRelease();
        Released?.Invoke();
    }
}
