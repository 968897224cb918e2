using Tavro.Engine.Devices;
using Tavro.Engine.Input;

namespace Tavro.Journeys.Support.Players;

// Everything goes in as the events that a window would report. Positions are pixels from the bottom left.
public sealed partial class Player
{
    private const int DragFrames = 6;

    private static InputState Input => InputState.Current;

    public void Hold(Key key) => Input.ReportKey(key, isDown: true);

    public void Release(Key key) => Input.ReportKey(key, isDown: false);

    public async Task Press(Key key)
    {
        Hold(key);
        await Wait.NextFrame;
        Release(key);
        await Wait.NextFrame;
    }

    public async Task Type(string text)
    {
        Input.ReportText(text);
        await Wait.Frames(2);
    }

    /// <summary>Replaces the text of the field that has the keyboard.</summary>
    public async Task Retype(string text)
    {
        Hold(Key.LeftControl);
        await Press(Key.A);
        Release(Key.LeftControl);
        await Type(text);
    }

    public void MoveMouse(Vector2 by) => Input.ReportMouseMove(Input.MousePosition + by, by);

    public async Task Hover(Vector2 point)
    {
        MoveMouse(point - Input.MousePosition);
        await Wait.Frames(2);
    }

    /// <summary>Clicks with the mouse, or on a phone taps with a finger.</summary>
    public async Task ClickAt(Vector2 point)
    {
        await PointerDown(point);
        await PointerUp(point);
    }

    /// <summary>Drags with the mouse, or on a phone swipes with a finger.</summary>
    public async Task Drag(Vector2 from, Vector2 to)
    {
        await PointerDown(from);
        for (var frame = 1f; frame <= DragFrames; frame++)
            await PointerMove(Vector2.Lerp(from, to, frame / DragFrames));
        await PointerUp(to);
    }

    public async Task PointerDown(Vector2 point, int finger = 0)
    {
        if (Device.Current.IsMobile)
        {
            Input.ReportTouch(finger, TouchPhase.Began, point);
        }
        else
        {
            await Hover(point);
            Hold(Key.MouseLeft);
        }
        await Wait.NextFrame;
    }

    public async Task PointerMove(Vector2 point, int finger = 0)
    {
        if (Device.Current.IsMobile)
            Input.ReportTouch(finger, TouchPhase.Moved, point);
        else
            MoveMouse(point - Input.MousePosition);
        await Wait.NextFrame;
    }

    public async Task PointerUp(Vector2 point, int finger = 0)
    {
        if (Device.Current.IsMobile)
            Input.ReportTouch(finger, TouchPhase.Ended, point);
        else
            Release(Key.MouseLeft);
        await Wait.Frames(2);
    }
}
