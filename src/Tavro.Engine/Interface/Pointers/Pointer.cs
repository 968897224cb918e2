/*
 * Follows one pointer through hover, press, drag and release, and finds its handlers by walking up
 * the parents of the object that was hit. Press remembers one object to press and one to drag,
 * Move decides when a drag calls the press off, and Release ends both. Events go out through Send,
 * which does nothing for a null object, so the callers need no checks.
 */
using Tavro.Engine.Devices;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Engine.Interface.Pointers;

/// <summary>Follows one finger or mouse button, and sends its events to the handlers that it meets.</summary>
internal sealed class Pointer
{
    /// <summary>How far a press may stray before it becomes a drag, as a share of the screen's shorter side.</summary>
    private const float DragThreshold = 0.015f;

    private readonly List<SceneObject> _hovered = [];
    private SceneObject? _pressed;
    private SceneObject? _dragged;
    private Vector2 _pressedAt;
    private bool _isDragging;

    public void Hover(SceneObject? hit, PointerEvent pointer)
    {
        // Runs backwards because RemoveAt shifts the later entries down.
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var node = _hovered[i];
            if (hit?.IsWithin(node) == true)
                continue;
            _hovered.RemoveAt(i);
            Send<IHoverHandler>(node, pointer, static (handler, e) => handler.OnPointerExit(e));
        }

        // Enters run from the innermost handler outwards. Starting the next search at the parent
        // keeps it from finding the same object again.
        for (var node = Nearest<IHoverHandler>(hit); node is not null; node = Nearest<IHoverHandler>(node.Parent))
        {
            if (_hovered.Contains(node))
                continue;
            _hovered.Add(node);
            Send<IHoverHandler>(node, pointer, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    public void Press(SceneObject? hit, PointerEvent pointer)
    {
        (_pressed, _pressedAt) = (Nearest<IPressHandler>(hit), pointer.Position);
        _dragged = pointer.IsPrimary ? Nearest<IDragHandler>(hit) : null;
        // When one object takes both press and drag, dragging starts at once, without the
        // threshold. Its press is then not called off by moving, so a click can still follow, and
        // OnDragEnd may come without any OnDrag.
        _isDragging = _dragged == _pressed;
        if (UserInterface.Current.Focused is { } field && _pressed?.Get<TextField>() != field)
            field.Deselect();
        Send<IPressHandler>(_pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    public void Move(PointerEvent pointer)
    {
        if (_dragged is null || pointer.Delta == Vector2.Zero)
            return;
        var screen = Device.Current.ScreenSize;
        // On a 1920 by 1080 screen the press must stray more than 0.015 * 1080 = 16.2 pixels.
        // Ending the press with a null hit sends OnPointerUp but no click.
        if (
            !_isDragging
            && Vector2.Distance(pointer.Position, _pressedAt) > DragThreshold * MathF.Min(screen.X, screen.Y)
        )
        {
            _isDragging = true;
            EndPress(null, pointer);
        }
        if (_isDragging)
            Send<IDragHandler>(_dragged, pointer, static (handler, e) => handler.OnDrag(e));
    }

    public void Release(SceneObject? hit, PointerEvent pointer)
    {
        if (_isDragging)
            Send<IDragHandler>(_dragged, pointer, static (handler, e) => handler.OnDragEnd(e));
        _dragged = null;
        EndPress(hit, pointer);
    }

    /// <summary>
    /// Clears the press before telling its handlers, so a press called off by a drag gets no second
    /// OnPointerUp on release.
    /// </summary>
    private void EndPress(SceneObject? hit, PointerEvent pointer)
    {
        (var pressed, _pressed) = (_pressed, null);
        Send<IPressHandler>(pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
        if (Nearest<IPressHandler>(hit) == pressed)
            Send<IPressHandler>(pressed, pointer, static (handler, e) => handler.OnPointerClick(e));
    }

    private static SceneObject? Nearest<T>(SceneObject? node)
        where T : class => (node?.GetInParents<T>() as Component)?.Object;

    private static void Send<T>(SceneObject? node, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        // Reads the count again at each step, as a handler may add or remove components.
        // Exceptions are caught per component, so one failing handler does not silence the next.
        for (var i = 0; node is not null && i < node.Components.Count; i++)
        {
            try
            {
                if (node.Components[i] is { IsRunning: true } and T handler)
                    call(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Unhandled(exception);
            }
        }
    }
}
