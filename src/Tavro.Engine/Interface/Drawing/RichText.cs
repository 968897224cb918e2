namespace Tavro.Engine.Interface.Drawing;

/// <summary>The tags of a rich label: <c>&lt;color=#RRGGBB&gt;</c> up to <c>&lt;/color&gt;</c>. Anything else shows as written.</summary>
public static class RichText
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";
    private const string LessThan = "<lt>";

    /// <summary>Makes text show exactly as written, whatever tags it holds.</summary>
    public static string Literal(string text) => text.Replace("<", LessThan);

    public static string Colored(string text, Color color) =>
        $"{Opening}#{(uint)color.ToSkia() & 0xFFFFFF:X6}>{text}{Closing}";

    /// <summary>Steps over the tags at the start of the text, and tells whether they stand for a less-than sign.</summary>
    internal static bool ReadTags(ref ReadOnlySpan<char> text, ref Color? color)
    {
        while (true)
        {
            if (Skip(ref text, LessThan))
                return true;
            if (Skip(ref text, Closing))
            {
                color = null;
                continue;
            }

            var end = text.StartsWith(Opening) ? text.IndexOf('>') : -1;
            if (end < 0 || !Color.TryParseHtml(text[Opening.Length..end], out var tagged))
                return false;
            color = tagged;
            text = text[(end + 1)..];
        }
    }

    private static bool Skip(ref ReadOnlySpan<char> text, string tag)
    {
        var isThere = text.StartsWith(tag);
        if (isThere)
            text = text[tag.Length..];
        return isThere;
    }
}
