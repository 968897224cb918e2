using System.Runtime.InteropServices;

namespace Tavro.Engine.Input;

/// <summary>
/// Keys, mouse and fingers as one frame sees them. A window or a test reports events at any time; they take effect
/// when the next frame begins. Positions are pixels from the bottom left.
/// </summary>
public sealed class InputState
{
    private readonly Queue<Event> _reported = [];
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];
    private readonly HashSet<Key> _released = [];
    private readonly List<Touch> _touches = [];
    private readonly List<Keystroke> _keystrokes = [];

    private enum EventKind
    {
        KeyDown,
        KeyUp,
        Text,
        MouseMove,
        Wheel,
        Touch,
    }

    public static InputState Current => GameLoop.Current.Input;

    public VirtualAxes Axes { get; } = new();

    /// <summary>The value processors that input actions may name, by their type's name.</summary>
    public Dictionary<string, Func<IInputProcessor>> Processors { get; } = [];

    public Vector2 MousePosition { get; private set; }
    public Vector2 MouseDelta { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);
    public ReadOnlySpan<Keystroke> Keystrokes => CollectionsMarshal.AsSpan(_keystrokes);

    /// <summary>A locked pointer stays where it is, reports only its movement, and clicks no control.</summary>
    public bool IsPointerLocked { get; set; }

    public bool IsPointerVisible { get; set; } = true;

    /// <summary>Set while a text field has the keyboard, for the host to turn text entry on.</summary>
    public bool IsTyping { get; set; }

    public void RegisterProcessor<T>()
        where T : IInputProcessor, new() => Processors[typeof(T).Name] = static () => new T();

    public bool IsHeld(Key key) => _held.Contains(key);

    /// <summary>Whether the key went down in this frame, even if it is up again already.</summary>
    public bool WasPressed(Key key) => _pressed.Contains(key);

    public bool WasReleased(Key key) => _released.Contains(key);

    /// <summary>Locks and hides the pointer, or frees and shows it.</summary>
    public void CapturePointer(bool captured) => (IsPointerLocked, IsPointerVisible) = (captured, !captured);

    /// <summary>Reporting a held key as down again is a repeat, which only text fields hear.</summary>
    public void ReportKey(Key key, bool isDown) =>
        _reported.Enqueue(new Event(isDown ? EventKind.KeyDown : EventKind.KeyUp) { Key = key });

    public void ReportText(string text) => _reported.Enqueue(new Event(EventKind.Text) { Text = text });

    public void ReportMouseMove(Vector2 position, Vector2 delta) =>
        _reported.Enqueue(new Event(EventKind.MouseMove) { Position = position, Delta = delta });

    public void ReportWheel(float notches) =>
        _reported.Enqueue(new Event(EventKind.Wheel) { Delta = new Vector2(0, notches) });

    public void ReportTouch(int id, TouchPhase phase, Vector2 position) =>
        _reported.Enqueue(new Event(EventKind.Touch) { Touch = new Touch(id, phase, position) });

    internal void BeginFrame()
    {
        _pressed.Clear();
        _released.Clear();
        _keystrokes.Clear();
        (MouseDelta, Wheel) = (Vector2.Zero, 0);
        _touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
            touch = new Touch(touch.Id, TouchPhase.Stationary, touch.Position);

        while (_reported.TryPeek(out var next) && !MustWait(next))
            Apply(_reported.Dequeue());
    }

    // What would hide an earlier event of this frame waits for the next one, so that no press or tap is lost and a
    // click lands where it was made.
    private bool MustWait(in Event next) =>
        next.Kind switch
        {
            EventKind.KeyDown => next.Key >= Key.MouseLeft && WasReleased(next.Key),
            EventKind.MouseMove => !IsPointerLocked && (WasPressed(Key.MouseLeft) || WasReleased(Key.MouseLeft)),
            EventKind.Touch => IndexOfTouch(next.Touch.Id) is >= 0 and var index
                && _touches[index].Phase is TouchPhase.Began or TouchPhase.Ended,
            _ => false,
        };

    private void Apply(in Event next)
    {
        switch (next.Kind)
        {
            case EventKind.KeyDown:
                Press(next.Key);
                break;
            case EventKind.KeyUp when _held.Remove(next.Key):
                _released.Add(next.Key);
                break;
            case EventKind.Text:
                _keystrokes.Add(new Keystroke(next.Text));
                break;
            case EventKind.MouseMove:
                MouseDelta += next.Delta;
                MousePosition = IsPointerLocked ? MousePosition : next.Position;
                break;
            case EventKind.Wheel:
                Wheel += next.Delta.Y;
                break;
            case EventKind.Touch:
                Apply(next.Touch);
                break;
        }
    }

    private void Press(Key key)
    {
        if (_held.Add(key))
            _pressed.Add(key);
        if (key >= Key.MouseLeft)
            return;
        var shift = IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);
        var control = IsHeld(Key.LeftControl) || IsHeld(Key.RightControl);
        _keystrokes.Add(new Keystroke(null, key, shift, control));
    }

    private void Apply(Touch touch)
    {
        if (IndexOfTouch(touch.Id) is >= 0 and var index)
            _touches[index] = touch with { Delta = _touches[index].Delta + touch.Position - _touches[index].Position };
        else if (touch.Phase == TouchPhase.Began)
            _touches.Add(touch);
    }

    private int IndexOfTouch(int id)
    {
        for (var i = 0; i < _touches.Count; i++)
            if (_touches[i].Id == id)
                return i;
        return -1;
    }

    private readonly record struct Event(
        EventKind Kind,
        Key Key = Key.None,
        string? Text = null,
        Vector2 Position = default,
        Vector2 Delta = default,
        Touch Touch = default
    );
}
