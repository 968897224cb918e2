/*
 * Turns text into a list of measured glyphs, then splits that list into lines for a given width.
 * Shape must run first and replaces the earlier glyphs; Break only reads them, so it can be
 * repeated with other widths. Lines are index ranges into Glyphs.
 */
using System.Text;

namespace Tavro.Engine.Interface.Drawing;

/// <summary>A text as glyphs, which can be broken into lines. Lengths are at <see cref="Font.Em"/>.</summary>
internal sealed class GlyphRun
{
    /// <summary>Keeps rounding from wrapping a text in exactly the width that it asked for.</summary>
    private const float Slack = 0.1f;

    public List<Glyph> Glyphs { get; } = [];

    public void Shape(ReadOnlySpan<char> text, TextStyle style, bool isRich)
    {
        Glyphs.Clear();
        Color? color = null;
        while (true)
        {
            // Stays as it is when ReadTags has stepped over an escaped less-than sign; otherwise
            // the next rune is decoded over it.
            var rune = new Rune('<');
            if (!isRich || !RichText.ReadTags(ref text, ref color))
            {
                if (text.IsEmpty)
                    return;
                Rune.DecodeFromUtf16(text, out rune, out var length);
                text = text[length..];
            }

            var shown =
                Rune.IsControl(rune) ? new Rune(' ')
                : style.IsUpperCase ? Rune.ToUpperInvariant(rune)
                : rune;
            var (id, advance) = style.Font.GlyphOf(shown.Value);
            // Keeps the rune as written, not as shown, so that LineFrom still recognises a newline
            // that is drawn as a space.
            Glyphs.Add(new Glyph(rune, id, advance + style.LetterSpacing * Font.Em, color));
        }
    }

    /// <summary>Yields the widest line's width and the number of lines, and lists them if asked.</summary>
    public (float Width, int Count) Break(float width, List<Line>? lines = null)
    {
        lines?.Clear();
        var (widest, count) = (0f, 0);
        // Empty text still counts as one line, of width 0.
        for (var start = 0; start < Glyphs.Count || count == 0; count++)
        {
            (var line, start) = LineFrom(start, width + Slack);
            widest = MathF.Max(widest, line.Width);
            lines?.Add(line);
        }
        return (widest, count);
    }

    /// <summary>
    /// With advances of 4 and a width of 14, "aa bb" breaks at its space: the line is "aa", 8 wide,
    /// and the next starts at "bb". A word with no space before it breaks between glyphs, and a
    /// line takes at least one glyph, so Break always advances.
    /// </summary>
    private (Line Line, int Next) LineFrom(int start, float width)
    {
        (Line, int)? atSpace = null;
        var x = 0f;
        for (var i = start; i < Glyphs.Count; x += Glyphs[i++].Advance)
        {
            var line = new Line(start, i, x);
            if (Glyphs[i].Rune.Value == '\n')
                return (line, i + 1);
            if (Glyphs[i].Rune.Value == ' ')
                atSpace = (line, i + 1);
            else if (x + Glyphs[i].Advance > width && i > start)
                return atSpace ?? (line, i);
        }
        return (new Line(start, Glyphs.Count, x), Glyphs.Count);
    }

    public readonly record struct Glyph(Rune Rune, ushort Id, float Advance, Color? Color);

    public readonly record struct Line(int Start, int End, float Width);
}
