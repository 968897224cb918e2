using System.Globalization;
using System.Text;

namespace Tavro.Server.Text;

/// <summary>
/// The characters that show nothing themselves but change what a reader sees: controls, and format characters such as
/// the ones that turn the direction of the text around. Beside them stand the fillers, letters and symbols that show
/// as a blank.
/// </summary>
internal static class Invisibles
{
    // The Hangul fillers (of a leading consonant, of a vowel, of a whole syllable, and its half-width form) and the
    // braille pattern without dots.
    private const string Fillers = "\u115F\u1160\u3164\uFFA0\u2800";

    private const int ZeroWidthJoiner = 0x200D;
    private const int EmojiStyle = 0xFE0F;
    private const int BlackFlag = 0x1F3F4;
    private const int FirstTag = 0xE0020;
    private const int LastTag = 0xE007F;

    /// <summary>
    /// The text without them. A control that stands for white space, such as a tab, and a filler become a space. The
    /// joiners of emoji stay, between two pictures, and so do the tags that name a region's flag after a black flag.
    /// </summary>
    public static string Drop(string text)
    {
        if (!text.EnumerateRunes().Any(IsInvisible))
            return text;

        var kept = new StringBuilder(text.Length);
        var runes = text.EnumerateRunes().ToArray();
        var isFlag = false;
        for (var i = 0; i < runes.Length; i++)
        {
            var rune = runes[i];
            isFlag = rune.Value == BlackFlag || (isFlag && rune.Value is >= FirstTag and <= LastTag);
            if (!IsInvisible(rune) || isFlag || (rune.Value == ZeroWidthJoiner && JoinsPictures(runes, i)))
                kept.Append(rune);
            else if (Rune.IsWhiteSpace(rune) || IsFiller(rune))
                kept.Append(' ');
        }
        return kept.ToString();
    }

    /// <summary>
    /// Whether the text would show as blank: it holds nothing but white space, what it has of these, and marks, which
    /// show only on a letter before them.
    /// </summary>
    public static bool ShowsNothing(string text) =>
        text.EnumerateRunes().All(rune => Rune.IsWhiteSpace(rune) || IsInvisible(rune) || IsMark(rune));

    public static bool IsFiller(char character) => Fillers.Contains(character);

    private static bool IsFiller(Rune rune) => rune.IsBmp && IsFiller((char)rune.Value);

    private static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format || IsFiller(rune);

    private static bool IsMark(Rune rune) =>
        Rune.GetUnicodeCategory(rune)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark;

    // A picture may carry a skin tone or the selector that asks for its colourful form before the joiner.
    private static bool JoinsPictures(Rune[] runes, int joiner) =>
        joiner > 0
        && joiner + 1 < runes.Length
        && (
            runes[joiner - 1].Value == EmojiStyle
            || Rune.GetUnicodeCategory(runes[joiner - 1])
                is UnicodeCategory.OtherSymbol
                    or UnicodeCategory.ModifierSymbol
        )
        && Rune.GetUnicodeCategory(runes[joiner + 1]) == UnicodeCategory.OtherSymbol;
}
