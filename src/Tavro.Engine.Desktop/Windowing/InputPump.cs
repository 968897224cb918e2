/*
 * Passes state both ways between SDL and the engine, once for each call of Pump. It publishes the
 * game's clipboard text, applies the engine's wishes for pointer lock, cursor and text input to
 * the window, and then drains SDL's event queue into the InputState. Handle sorts the events by
 * type, and the methods below it convert keys and positions. On a mobile device the left mouse
 * button plays the part of a finger; elsewhere the mouse is reported as a mouse and finger events
 * are dropped.
 */
using SDL;
using Tavro.Engine.Devices;
using Tavro.Engine.Input;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tavro.Engine.Desktop.Windowing;

/// <summary>Carries the window's events to the engine, and the engine's wishes for pointer and keyboard back.</summary>
internal sealed unsafe class InputPump(Window window, InputState input, Device device)
{
    private const int MouseFinger = 0;

    private readonly Clipboard _clipboard = new(device);
    private bool _isMouseFingerDown;
    /// <summary>
    /// Set when the pointer lock changes or the window gains focus, and cleared once the queue is
    /// empty. Motion handled in between reports its position but no movement.
    /// </summary>
    private bool _isPointerSettling;

    public void Pump()
    {
        _clipboard.Publish();
        FollowWishes();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        _isPointerSettling = false;
    }

    private void FollowWishes()
    {
        // A mouse that stands in for a finger has to stay in sight.
        var isLocked = input.IsPointerLocked && !device.IsMobile;
        // Compared with SDL's own state rather than a remembered one, so the mode is switched only
        // when the two differ.
        if (isLocked != SDL_GetWindowRelativeMouseMode(window.Handle))
        {
            if (isLocked)
                window.FetchPointer();
            SDL_SetWindowRelativeMouseMode(window.Handle, isLocked);
            _isPointerSettling = true;
        }

        // The cursor also shows while another window has the focus, even if the game wants it
        // hidden.
        var isVisible = input.IsPointerVisible || device.IsMobile || !window.HasFocus;
        if (isVisible != SDL_CursorVisible())
            _ = isVisible ? SDL_ShowCursor() : SDL_HideCursor();
        if (input.IsTyping != SDL_TextInputActive(window.Handle))
            _ = input.IsTyping ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                GameLoop.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
            or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED
            or SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                window.Measure();
                // This has to follow Measure, because ToScreen uses the new height and pixel
                // density.
                FindPointer();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                _isPointerSettling = true;
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                ReportKey(KeyMap.Of(next.key.scancode), next.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.ReportText(next.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(next.motion);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                Click(next.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.ReportWheel(next.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                ReportFinger(next.tfinger, TouchPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                ReportFinger(next.tfinger, TouchPhase.Moved);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                ReportFinger(next.tfinger, TouchPhase.Ended);
                break;
        }
    }

    private void ReportKey(Key key, bool isDown)
    {
        // The fetch comes before the key is reported, so the system's text is already in the
        // device's clipboard when the engine learns of the key.
        if (key == Key.V && isDown && input.IsTyping)
            _clipboard.Fetch();
        if (key != Key.None)
            input.ReportKey(key, isDown);
    }

    private void MoveMouse(in SDL_MouseMotionEvent motion)
    {
        // The movement that taking or freeing the pointer causes is not the player's.
        var delta = _isPointerSettling ? Vector2.Zero : new Vector2(motion.xrel, -motion.yrel);
        if (!device.IsMobile)
            input.ReportMouseMove(ToScreen(motion.x, motion.y), delta);
        else if (_isMouseFingerDown)
            input.ReportTouch(MouseFinger, TouchPhase.Moved, ToScreen(motion.x, motion.y));
    }

    // Screen positions run up from the bottom, so a pointer that stands still moves in them when the window's height
    // changes, and would point at what was there before until it moved.
    private void FindPointer()
    {
        if (device.IsMobile || input.IsPointerLocked || SDL_GetMouseFocus() != window.Handle)
            return;
        float x,
            y;
        SDL_GetMouseState(&x, &y);
        input.ReportMouseMove(ToScreen(x, y), Vector2.Zero);
    }

    private void Click(in SDL_MouseButtonEvent click)
    {
        var (button, position) = (KeyMap.Of(click.Button), ToScreen(click.x, click.y));
        if (!device.IsMobile)
        {
            // The position is reported before the button, so that the press counts where it
            // happened even if no motion event came first.
            input.ReportMouseMove(position, Vector2.Zero);
            ReportKey(button, click.down);
        }
        else if (button == Key.MouseLeft)
        {
            _isMouseFingerDown = click.down;
            input.ReportTouch(MouseFinger, click.down ? TouchPhase.Began : TouchPhase.Ended, position);
        }
    }

    // On a desktop, SDL turns a finger into a mouse already.
    private void ReportFinger(in SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        // SDL gives finger positions as fractions of the window, measured from the top: y = 0.25
        // on a screen 1000 pixels high becomes 750.
        if (device.IsMobile)
            input.ReportTouch((int)finger.fingerID, phase, new Vector2(finger.x, 1 - finger.y) * device.ScreenSize);
    }

    /// <summary>
    /// Turns window units counted down from the top into pixels counted up from the bottom. With a
    /// density of 2 and a height of 1000 pixels, y = 100 becomes 1000 - 200 = 800.
    /// </summary>
    private Vector2 ToScreen(float x, float y) =>
        new(x * window.PixelDensity, device.ScreenSize.Y - y * window.PixelDensity);
}
