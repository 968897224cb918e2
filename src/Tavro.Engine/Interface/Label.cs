using System.Globalization;
using SkiaSharp;
using Tavro.Engine.Interface.Drawing;
using Tavro.Engine.Interface.Layout;

namespace Tavro.Engine.Interface;

/// <summary>Text. It shrinks rather than overflow its rectangle.</summary>
public sealed class Label : Graphic, IMeasurable
{
    private readonly TextBlock _block = new();
    private string? _text = "";

    public Label(TextStyle style) => Style = style;

    public string Text
    {
        get => _text ??= _block.Source.ToString();
        set
        {
            _text = value ?? "";
            _block.Set(_text, isFleeting: false);
        }
    }

    /// <summary>Setting it also sets the colour.</summary>
    public TextStyle Style
    {
        get => _block.Style;
        set => (_block.Style, Color) = (value, value.Color);
    }

    /// <summary>Whether colour tags are obeyed. Pass what players wrote through <see cref="RichText.Literal"/> then.</summary>
    public bool IsRich
    {
        get => _block.IsRich;
        set => _block.IsRich = value;
    }

    public bool Wraps { get; set; }
    public Align Horizontal { get; set; }
    public Align Vertical { get; set; } = Align.Centre;

    /// <summary>The text without its tags.</summary>
    public string PlainText => _block.PlainText;

    /// <summary>The height that all of the text needs at the present width.</summary>
    public float PreferredHeight => Measure(Element.ActualSize.X).Y;

    /// <summary>Sets text that changes often, allocating nothing.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (_block.Set(text, isFleeting: true))
            _text = null;
    }

    /// <summary>Shows a number, allocating nothing.</summary>
    public void SetNumber(float number, string format = "0")
    {
        Span<char> digits = stackalloc char[64];
        number.TryFormat(digits, out var length, format, CultureInfo.InvariantCulture);
        SetText(digits[..length]);
    }

    public Vector2 Measure(float width)
    {
        var size = _block.Measure(Wraps ? width : float.PositiveInfinity);
        return size with { X = MathF.Min(size.X, width) };
    }

    /// <summary>How far along a single line the character at that index begins.</summary>
    internal float OffsetOf(int index) => _block.OffsetOf(index);

    protected internal override void Paint(Painter painter, SKRect area, Color color) =>
        _block.Paint(painter, new TextFrame(new Vector2(area.Width, area.Height), Wraps, Horizontal, Vertical), color);
}
