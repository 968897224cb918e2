/*
 * Shapes a text into glyphs, measures it, breaks it to fit a frame and paints it, keeping the
 * result of each step. A change of text, style or richness only clears `_isShaped`; measuring,
 * painting and the other readers of glyphs go through `Shaped`, which then shapes anew and drops
 * the kept measure and frame. `Style` starts as null, so it must be set before any of them. Lines
 * and pieces are held in em units, which a scale turns into canvas units.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Tavro.Engine.Interface.Layout;

namespace Tavro.Engine.Interface.Drawing;

/// <summary>Measures, fits and paints one text, and redoes each only when something has changed.</summary>
internal sealed class TextBlock
{
    /// <summary>
    /// Bounds only the stepwise shrinking in `Typeset`: fifteen steps of 0.94 reach about 0.395 of
    /// the full size, and there the loop stops.
    /// </summary>
    private const float SmallestFit = 0.4f;
    private const float FitStep = 0.94f;
    private const float ShadowDrop = 0.06f * Font.Em;

    private readonly List<char> _source = [];
    private readonly GlyphRun _run = new();
    private readonly List<GlyphRun.Line> _lines = [];
    private readonly List<(SKTextBlob? Blob, SKPoint At, Color? Color)> _pieces = [];
    private bool _isShaped;
    private bool _isFleeting;
    private Vector2 _unwrapped;
    private (float Width, Vector2 Size)? _wrapped;
    private TextFrame? _frame;
    private float _scale;

    public TextStyle Style
    {
        get;
        set => (field, _isShaped) = (value, false);
    } = null!;

    public bool IsRich
    {
        get;
        set => (field, _isShaped) = (value, false);
    }

    public ReadOnlySpan<char> Source => CollectionsMarshal.AsSpan(_source);
    public string PlainText => string.Concat(Shaped().Glyphs.Select(glyph => glyph.Rune));

    private float FullScale => Style.Size / Font.Em;
    private float LineHeight => Style.LineHeight * Font.Em;

    /// <summary>Tells whether the text is new. A fleeting one is painted glyph by glyph, from blobs that the font keeps.</summary>
    public bool Set(ReadOnlySpan<char> text, bool isFleeting)
    {
        if (text.SequenceEqual(Source))
            return false;
        _source.Clear();
        _source.AddRange(text);
        (_isShaped, _isFleeting) = (false, isFleeting);
        return true;
    }

    public Vector2 Measure(float width)
    {
        Shaped();
        // Text that fits unwrapped needs no breaking; for narrower widths the answer for the last
        // one is kept.
        if (width >= _unwrapped.X)
            return _unwrapped;
        if (_wrapped?.Width != width)
            _wrapped = (width, SizeAt(width, FullScale));
        return _wrapped.Value.Size;
    }

    public float OffsetOf(int index)
    {
        var offset = 0f;
        // The index counts UTF-16 units, and a glyph adds its advance only if it ends by then:
        // with glyphs of 1, 2 and 1 units, index 3 adds the first two.
        foreach (var glyph in Shaped().Glyphs)
            if ((index -= glyph.Rune.Utf16SequenceLength) >= 0)
                offset += glyph.Advance;
        return offset * FullScale;
    }

    public void Paint(Painter painter, TextFrame frame, Color color)
    {
        Shaped();
        if (_frame != frame)
            Typeset(frame);

        painter.Canvas.Scale(_scale);
        var opacity = Color.White.WithAlpha(color.A);
        if (Style.Shadow.A > 0)
            PaintAll(painter.Canvas, painter.Flat(Style.Shadow * opacity), ShadowDrop);
        if (Style.Outline.A > 0)
            PaintAll(painter.Canvas, painter.Flat(Style.Outline * opacity, 2 * Style.OutlineWidth * Font.Em), 0);
        // Without a tag the product is null and the given colour is used; a tagged piece keeps its
        // own colour but fades with the given alpha.
        foreach (var (blob, at, tagged) in _pieces)
            if (blob is not null)
                painter.Canvas.DrawText(blob, at.X, at.Y, painter.Flat(tagged * opacity ?? color));
    }

    private void PaintAll(SKCanvas canvas, SKPaint paint, float drop)
    {
        foreach (var (blob, at, _) in _pieces)
            if (blob is not null)
                canvas.DrawText(blob, at.X + drop / 2, at.Y + drop, paint);
    }

    private GlyphRun Shaped()
    {
        if (_isShaped)
            return _run;
        // Shaping must come first, since `SizeAt` breaks the run that it fills.
        _run.Shape(Source, Style, IsRich);
        (_isShaped, _wrapped, _frame, _unwrapped) = (true, null, null, SizeAt(float.PositiveInfinity, FullScale));
        return _run;
    }

    private Vector2 SizeAt(float width, float scale, List<GlyphRun.Line>? lines = null)
    {
        var (widest, count) = _run.Break(width / scale, lines);
        return new Vector2(widest, count * LineHeight) * scale;
    }

    private void Typeset(TextFrame frame)
    {
        (_frame, _scale) = (frame, FullScale);
        var width = frame.Wraps ? frame.Size.X : float.PositiveInfinity;
        if (!frame.Wraps && _unwrapped.X > frame.Size.X)
            _scale *= frame.Size.X / _unwrapped.X;
        // The condition also fills `_lines`, so it has to run even when nothing shrinks, and again
        // after each step, because smaller letters may break elsewhere. A single line is not
        // shrunk for its height.
        while (
            SizeAt(width, _scale, _lines).Y > frame.Size.Y + 1 && _lines.Count > 1 && _scale > FullScale * SmallestFit
        )
            _scale *= FitStep;

        _pieces.Clear();
        var room = frame.Size / _scale;
        var top = (room.Y - _lines.Count * LineHeight) * frame.Vertical.Share();
        // Puts the middle of the capitals, rather than the baseline, at the middle of the line's
        // height.
        var baseline = top + (LineHeight + Font.CapHeight * Font.Em) / 2;
        foreach (var line in _lines)
        {
            AddPieces(line, new SKPoint((room.X - line.Width) * frame.Horizontal.Share(), baseline));
            baseline += LineHeight;
        }
    }

    private void AddPieces(GlyphRun.Line line, SKPoint at)
    {
        var glyphs = CollectionsMarshal.AsSpan(_run.Glyphs)[line.Start..line.End];
        while (!glyphs.IsEmpty)
        {
            var length = 1;
            // A piece is painted in one colour, so a blob ends where the colour changes.
            while (!_isFleeting && length < glyphs.Length && glyphs[length].Color == glyphs[0].Color)
                length++;
            _pieces.Add(
                (length == 1 ? Style.Font.BlobOf(glyphs[0].Id) : BlobOf(glyphs[..length]), at, glyphs[0].Color)
            );
            foreach (var glyph in glyphs[..length])
                at.X += glyph.Advance;
            glyphs = glyphs[length..];
        }
    }

    private SKTextBlob? BlobOf(ReadOnlySpan<GlyphRun.Glyph> glyphs)
    {
        var (ids, places, x) = (new ushort[glyphs.Length], new SKPoint[glyphs.Length], 0f);
        // The advance is added after the body, so each glyph starts where the one before ended:
        // advances of 5, 7 and 4 give places 0, 5 and 12.
        for (var i = 0; i < glyphs.Length; x += glyphs[i++].Advance)
            (ids[i], places[i]) = (glyphs[i].Id, new SKPoint(x, 0));
        return Style.Font.BlobOf(ids, places);
    }
}
