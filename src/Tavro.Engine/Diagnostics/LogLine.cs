using System.Runtime.CompilerServices;

namespace Tavro.Engine.Diagnostics;

/// <summary>
/// A line written as an interpolated string: its text, and its format with every value left out, by which lines that
/// differ only in their values are known to be the same line.
/// </summary>
[InterpolatedStringHandler]
public ref struct LogLine
{
    private const string Hole = "{}";

    private DefaultInterpolatedStringHandler _text;
    private DefaultInterpolatedStringHandler _format;

    public LogLine(int literalLength, int formattedCount)
    {
        _text = new DefaultInterpolatedStringHandler(literalLength, formattedCount);
        _format = new DefaultInterpolatedStringHandler(literalLength + Hole.Length * formattedCount, 0);
    }

    public void AppendLiteral(string value)
    {
        _text.AppendLiteral(value);
        _format.AppendLiteral(value);
    }

    public void AppendFormatted<T>(T value)
    {
        _text.AppendFormatted(value);
        _format.AppendLiteral(Hole);
    }

    public void AppendFormatted<T>(T value, string? format)
    {
        _text.AppendFormatted(value, format);
        _format.AppendLiteral(Hole);
    }

    public void AppendFormatted<T>(T value, int alignment, string? format = null)
    {
        _text.AppendFormatted(value, alignment, format);
        _format.AppendLiteral(Hole);
    }

    public void AppendFormatted(string? value)
    {
        _text.AppendFormatted(value);
        _format.AppendLiteral(Hole);
    }

    public void AppendFormatted(ReadOnlySpan<char> value)
    {
        _text.AppendFormatted(value);
        _format.AppendLiteral(Hole);
    }

    internal (string Text, string Format) Finish() => (_text.ToStringAndClear(), _format.ToStringAndClear());
}
