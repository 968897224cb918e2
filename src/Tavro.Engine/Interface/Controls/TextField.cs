/*
 * Feeds keystrokes and pointer presses to a TextEditor and mirrors its state in a label. The field
 * with the keyboard is the one in UserInterface.Current.Focused, which Select and Deselect change
 * together with IsTyping. OnUpdate hands the frame's keystrokes to Type, which applies them in
 * order and calls Show to refresh the label and raise Changed. OnLateUpdate then places the caret
 * and highlight, and scrolls the label to keep the caret in view.
 */
using Tavro.Engine.Input;
using Tavro.Engine.Interface.Pointers;

namespace Tavro.Engine.Interface.Controls;

/// <summary>
/// A line that the player types in. Its label hangs at the left of a clipping parent, with the caret and the highlight
/// as its children.
/// </summary>
public sealed class TextField : Control, IDragHandler
{
    private const float BlinkSeconds = 1.06f;

    private readonly TextEditor _editor = new();
    /// <summary>
    /// OnUpdate ignores keystrokes while this equals the current frame.
    /// </summary>
    private long _selectedInFrame;
    private float _editedAt;

    public event Action<string>? Changed;

    /// <summary>Raised by Enter. The field keeps the keyboard.</summary>
    public event Action<string>? Submitted;

    public event Action? Selected;
    public event Action? Deselected;

    public required Label Label { get; init; }
    public required Label Placeholder { get; init; }
    public required Graphic Caret { get; init; }
    public required Graphic Highlight { get; init; }

    public bool IsSelected => UserInterface.Current.Focused == this;

    public string Text
    {
        get => _editor.Text;
        set
        {
            var before = Text;
            _editor.Reset(value ?? "");
            Show(before);
        }
    }

    public bool IsMasked
    {
        get => _editor.IsSecret;
        set
        {
            _editor.IsSecret = value;
            Show(Text);
        }
    }

    /// <summary>The most characters that can be typed, or 0 for any number.</summary>
    public int MaxLength
    {
        get => _editor.MaxLength;
        set => _editor.MaxLength = value;
    }

    /// <summary>Takes the keyboard, from the next frame on, so that the key which opened the field is not typed into it.</summary>
    public void Select()
    {
        if (IsSelected || !IsRunning)
            return;
        // The old field must let go first, because its Deselect clears the same two values that
        // are set next.
        UserInterface.Current.Focused?.Deselect();
        (UserInterface.Current.Focused, InputState.Current.IsTyping) = (this, true);
        (_selectedInFrame, _editedAt) = (Time.Frame, Time.RealNow);
        Selected?.Invoke();
    }

    public void Deselect()
    {
        if (!IsSelected)
            return;
        (UserInterface.Current.Focused, InputState.Current.IsTyping) = (null, false);
        Deselected?.Invoke();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        // The press set the selection's fixed end, so dragging only moves the caret.
        if (IsHeldBy(pointer))
            _editor.MoveTo(IndexAt(pointer), selects: true);
    }

    protected override void OnPress(PointerEvent pointer)
    {
        Select();
        // Lifts the wait that Select began, so that keys struck in the frame of a click still
        // count.
        _selectedInFrame = 0;
        _editor.MoveTo(IndexAt(pointer), selects: false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Deselect();
    }

    protected internal override void OnUpdate()
    {
        if (IsSelected && !IsUsable)
            Deselect();
        var strokes = InputState.Current.Keystrokes;
        if (IsSelected && _selectedInFrame != Time.Frame)
            Type(strokes);
    }

    protected internal override void OnLateUpdate()
    {
        // The caret shows for the first 0.53 seconds of each 1.06, counted from the last keystroke
        // or selection, so it stays visible during typing.
        Caret.Enabled = IsSelected && (Time.RealNow - _editedAt) % BlinkSeconds < BlinkSeconds / 2;
        Highlight.Enabled = IsSelected && _editor.From < _editor.To;
        if (!IsSelected)
        {
            Label.Element.Position = Vector2.Zero;
            return;
        }

        var (caret, from) = (Label.OffsetOf(_editor.Caret), Label.OffsetOf(_editor.From));
        Caret.Element.Position = new Vector2(caret, 0);
        (Highlight.Element.Position, Highlight.Element.Width) = (
            new Vector2(from, 0),
            Label.OffsetOf(_editor.To) - from
        );

        // The label moves only as far as needed: right to uncover the caret or close a gap after
        // the text, left to bring the caret inside. With room 100 and text 150 long, a caret at
        // 150 gives -50; moving it to 20 then gives -20.
        var room = Label.Object.Parent!.Element.ActualSize.X - Caret.Element.Width;
        var shift = MathF.Max(Label.Element.Position.X, MathF.Max(-caret, room - Label.OffsetOf(Text.Length)));
        Label.Element.Position = new Vector2(MathF.Min(0, MathF.Min(shift, room - caret)), 0);
    }

    private void Type(ReadOnlySpan<Keystroke> strokes)
    {
        // Submitted, Changed or Tab can take the keyboard away midway, and the rest of the strokes
        // must then not land here.
        for (var i = 0; i < strokes.Length && IsSelected; i++)
        {
            var before = Text;
            _editedAt = Time.RealNow;
            _editor.Apply(strokes[i]);
            Show(before);
            if (strokes[i].Key == Key.Enter)
                Submitted?.Invoke(Text);
            else if (strokes[i].Key == Key.Tab && Neighbour(strokes[i].Shift ? -1 : 1) is { } next && next != this)
                next.TakeOver(strokes[(i + 1)..]);
        }
    }

    /// <summary>
    /// Types what followed Tab in the same frame. Select has marked this frame, so this field's own
    /// OnUpdate does not type those strokes again.
    /// </summary>
    private void TakeOver(ReadOnlySpan<Keystroke> strokes)
    {
        Select();
        _editor.Apply(new Keystroke(null, Key.A, Control: true));
        Type(strokes);
    }

    private TextField? Neighbour(int step)
    {
        var fields = Object
            .GetInParents<Canvas>()
            ?.Object.GetAllInChildren<TextField>()
            .FindAll(field => field.IsUsable);
        // Adding the count wraps backwards steps: from field 0 of 3, -1 leads to 2. A lone field
        // finds itself, which Type rules out.
        return fields is [_, ..] ? fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count] : null;
    }

    private int IndexAt(PointerEvent pointer)
    {
        // Passes each character whose middle lies left of the pointer. For one from 10 to 20, x =
        // 16 gives the place after it and x = 14 the place before.
        var (x, index) = (Label.Element.ToLocal(pointer.Position).X, 0);
        while (
            index < Text.Length
            && (char.IsLowSurrogate(Text[index]) || Label.OffsetOf(index) + Label.OffsetOf(index + 1) < 2 * x)
        )
            index++;
        return index;
    }

    private void Show(string before)
    {
        // One dot for each UTF-16 unit keeps the editor's indices valid for OffsetOf.
        Label.Text = IsMasked ? new string('•', Text.Length) : Text;
        Placeholder.Enabled = Text == "";
        if (Text != before)
            Changed?.Invoke(Text);
    }
}
