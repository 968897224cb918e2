/*
 * Holds a line of text and edits it one keystroke at a time, without drawing anything. The
 * selection lies between Caret and Mark, and is empty when they meet. Apply picks the edit for a
 * key, MoveTo keeps the caret within the text, and typing, pasting, cutting and deleting all end
 * in Replace, which swaps the selection for new text.
 */
using Tavro.Engine.Devices;
using Tavro.Engine.Input;

namespace Tavro.Engine.Interface.Controls;

/// <summary>One line of text with a caret and a selection, and what each key does to them.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int MaxLength { get; set; }

    /// <summary>A secret is never copied to the clipboard.</summary>
    public bool IsSecret { get; set; }

    public int From => Math.Min(Caret, Mark);
    public int To => Math.Max(Caret, Mark);

    /// <summary>The end of the selection that stays put.</summary>
    private int Mark { get; set; }

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length, selects: false);
    }

    public void MoveTo(int index, bool selects)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        Mark = selects ? Mark : Caret;
    }

    public void Apply(Keystroke stroke)
    {
        // Without Shift, an arrow key collapses a selection to its near edge instead of stepping
        // on from the caret.
        var dropsSelection = From < To && !stroke.Shift;
        switch (stroke.Key)
        {
            case Key.None when stroke.Text is { } typed:
                Replace(typed);
                break;
            case Key.Left:
                MoveTo(dropsSelection ? From : Neighbour(-1, stroke.Control), stroke.Shift);
                break;
            case Key.Right:
                MoveTo(dropsSelection ? To : Neighbour(1, stroke.Control), stroke.Shift);
                break;
            case Key.Home or Key.End:
                MoveTo(stroke.Key == Key.Home ? 0 : Text.Length, stroke.Shift);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring character or word is selected first, so
                // that Replace removes it. At either end of the text the selection stays empty and
                // nothing changes.
                if (From == To)
                    MoveTo(Neighbour(stroke.Key == Key.Delete ? 1 : -1, stroke.Control), selects: true);
                Replace("");
                break;
            case Key.A when stroke.Control:
                (Mark, Caret) = (0, Text.Length);
                break;
            case Key.C or Key.X when stroke.Control && From < To && !IsSecret:
                Device.Current.Clipboard = Text[From..To];
                if (stroke.Key == Key.X)
                    Replace("");
                break;
            case Key.V when stroke.Control:
                Replace(Device.Current.Clipboard);
                break;
        }
    }

    /// <summary>The next place for the caret in a direction, never inside a surrogate pair.</summary>
    private int Neighbour(int direction, bool byWord)
    {
        // By word, a caret at 5 in "ab cd" goes back to 3, just after the space. The result can be
        // -1 or one past the end, which MoveTo clamps.
        var index = Caret + direction;
        while (
            index > 0 && index < Text.Length && (char.IsLowSurrogate(Text[index]) || byWord && Text[index - 1] != ' ')
        )
            index += direction;
        return index;
    }

    private void Replace(string typed)
    {
        // Dropping control characters keeps a paste with line breaks on one line.
        typed = string.Concat(typed.Where(character => !char.IsControl(character)));
        // The selection's length counts as free, since it is about to go. Reset does not apply
        // MaxLength, so the sum can be negative.
        var room = Math.Max(0, MaxLength - Text.Length + To - From);
        // A cut that would split a surrogate pair drops the whole pair.
        if (MaxLength > 0 && typed.Length > room)
            typed = typed[..(char.IsLowSurrogate(typed[room]) ? Math.Max(0, room - 1) : room)];
        Text = Text[..From] + typed + Text[To..];
        MoveTo(From + typed.Length, selects: false);
    }
}
