/*
 * Types into two text fields and checks the text, the focus and the clipboard. The constructor
 * shows both and clicks the first, so each test begins with the focus there. Type turns a script
 * into reports of text and keys and then runs one frame, so the fields have to work through a
 * whole script in order within that frame.
 */
using Tavro.Engine.Input;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;
using Tavro.Engine.Interface.Layout;

namespace Tavro.Engine.Tests.Interface;

public sealed class TextFieldTests : InterfaceTest
{
    private readonly TextField _first = Field(0);
    private readonly TextField _second = Field(100);

    public TextFieldTests()
    {
        Show(_first, _second);
        Click(10, 10);
    }

    /// <summary>
    /// In the first case X lands between j and a. The boxing glove takes two chars: Backspace
    /// removes both, and after nine digits it would make 11 where 10 are allowed, so it is left out
    /// whole and not cut in half.
    /// </summary>
    [Theory]
    [InlineData("jab Left Left X", "jXab")]
    [InlineData("jab Home Delete End Backspace", "a")]
    [InlineData("jab Shift+Left Shift+Left o", "jo")]
    [InlineData("jab Control+A Control+X Control+V Control+V", "jabjab")]
    [InlineData("a🥊 Backspace", "a")]
    [InlineData("two\nlines", "twolines")]
    [InlineData("123456789🥊", "123456789")]
    public void Keys_edit_the_text(string keys, string expected)
    {
        _first.MaxLength = 10;
        Type(keys);
        Assert.Equal(expected, _first.Text);
    }

    [Fact]
    public void Tab_hands_the_rest_of_a_frames_typing_to_the_next_field_and_Enter_submits_it()
    {
        string? submitted = null;
        _second.Submitted += text => submitted = text;

        // Tab moves the focus in the middle of the frame, so the words after it must reach the
        // second field.
        Type("name Tab secret Enter");

        Assert.Equal(("name", "secret"), (_first.Text, submitted));
        // A click away from both fields ends the typing.
        Click(900, 600);
        Assert.False(Input.IsTyping);
    }

    [Fact]
    public void A_masked_text_is_neither_shown_nor_copied()
    {
        _first.IsMasked = true;
        Type("abc Control+A Control+C");
        // One dot stands for each letter, and the clipboard stays empty as Control+C copies
        // nothing.
        Assert.Equal(("•••", ""), (_first.Label.Text, Loop.Device.Clipboard));
    }

    private static TextField Field(float y)
    {
        var field = new TextField
        {
            Label = Words("").Anchored(Anchor.Left),
            Placeholder = Words("Name"),
            Caret = Target().Sized(2, 20),
            Highlight = Target(),
        };
        Target().With(field, field.Placeholder, field.Label.With(field.Caret, field.Highlight));
        return field.Anchored(Anchor.BottomLeft, 0, y).Sized(300, 40);
    }

    /// <summary>Types, within one frame, words that are either text or the name of a key.</summary>
    private void Type(string script)
    {
        foreach (var word in script.Split(' '))
        {
            var names = word.Replace("Shift", "LeftShift").Replace("Control", "LeftControl").Split('+');
            // A single letter counts as text although there is a key of that name; inside a chord
            // such as Control+A it is the key.
            if (word.Length == 1 || !names.All(Enum.GetNames<Key>().Contains))
            {
                Input.ReportText(word);
                continue;
            }
            // All keys of a chord go down before any comes up, so the modifier is still held when
            // the last one is pressed.
            foreach (var isDown in (bool[])[true, false])
            foreach (var name in names)
                Input.ReportKey(Enum.Parse<Key>(name), isDown);
        }
        RunFrames();
    }
}
