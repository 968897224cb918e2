/*
 * Runs once per call of Route, fingers first and then the mouse, and feeds each a Pointer that
 * keeps its state between frames. A finger holds its Pointer under its touch id until the touch
 * ends, and then the Pointer goes to a stack for reuse. The mouse has one for each button, but
 * only the left one hovers.
 */
using Tavro.Engine.Devices;
using Tavro.Engine.Input;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Engine.Interface.Pointers;

/// <summary>Turns the mouse and the fingers of a frame into pointer events.</summary>
internal sealed class PointerRouter
{
    private const int LeftButtonId = -1;
    private const int RightButtonId = -2;

    private readonly Dictionary<int, Pointer> _fingers = [];
    private readonly Stack<Pointer> _spare = [];
    private readonly Pointer _left = new();
    private readonly Pointer _right = new();
    private Vector2 _mouseWas;

    public void Route()
    {
        var input = InputState.Current;
        foreach (var touch in input.Touches)
            Route(touch);

        // With a locked pointer or any touch the hit is null, so hovered objects get their exit
        // and the wheel turns nothing.
        var isMouseFree = !input.IsPointerLocked && input.Touches.IsEmpty;
        var hit = isMouseFree ? HitAt(input.MousePosition) : null;
        var mouse = new PointerEvent(LeftButtonId, input.MousePosition, input.MousePosition - _mouseWas);
        _mouseWas = input.MousePosition;
        _left.Hover(Device.Current.IsMobile ? null : hit, mouse);
        Route(_left, hit, mouse);
        Route(_right, hit, mouse with { Id = RightButtonId, Button = Key.MouseRight });
        if (input.Wheel != 0)
            hit?.GetInParents<ScrollView>()?.Turn(input.Wheel);
    }

    private static SceneObject? HitAt(Vector2 point) => UserInterface.Current.Raycast(point)?.Object;

    private static void Route(Pointer pointer, SceneObject? hit, PointerEvent mouse)
    {
        var input = InputState.Current;
        // Moving comes before pressing, so this frame's motion is not counted towards a new press.
        // A release needs no free mouse: a press begun earlier still gets its OnPointerUp, though
        // no click without a hit.
        pointer.Move(mouse);
        if (input.WasPressed(mouse.Button) && !input.IsPointerLocked && input.Touches.IsEmpty)
            pointer.Press(hit, mouse);
        if (input.WasReleased(mouse.Button))
            pointer.Release(hit, mouse);
    }

    private void Route(Touch touch)
    {
        if (!_fingers.TryGetValue(touch.Id, out var pointer))
            pointer = _fingers[touch.Id] = _spare.TryPop(out var spare) ? spare : new Pointer();

        var (hit, finger) = (HitAt(touch.Position), new PointerEvent(touch.Id, touch.Position, touch.Delta));
        pointer.Hover(hit, finger);
        if (touch.Phase == TouchPhase.Began)
            pointer.Press(hit, finger);
        pointer.Move(finger);
        if (touch.Phase != TouchPhase.Ended)
            return;
        pointer.Release(hit, finger);
        // Leaves everything still hovered, so the Pointer holds no objects when another finger
        // takes it over.
        pointer.Hover(null, finger);
        _fingers.Remove(touch.Id);
        _spare.Push(pointer);
    }
}
