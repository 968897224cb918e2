namespace Tavro.Engine.Interface.Layout;

/// <summary>
/// Where an element hangs in its parent, as shares of the parent from its bottom left. It stretches wherever
/// <see cref="Min"/> and <see cref="Max"/> differ. <see cref="Pivot"/> is its own point that it hangs, scales and turns by.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max, Vector2 Pivot)
{
    public static readonly Anchor TopLeft = Point(0, 1);
    public static readonly Anchor Top = Point(0.5f, 1);
    public static readonly Anchor TopRight = Point(1, 1);
    public static readonly Anchor Left = Point(0, 0.5f);
    public static readonly Anchor Centre = Point(0.5f, 0.5f);
    public static readonly Anchor Right = Point(1, 0.5f);
    public static readonly Anchor BottomLeft = Point(0, 0);
    public static readonly Anchor Bottom = Point(0.5f, 0);
    public static readonly Anchor BottomRight = Point(1, 0);

    public static readonly Anchor Fill = Span(0, 0, 1, 1);
    public static readonly Anchor TopEdge = Span(0, 1, 1, 1) with { Pivot = Top.Pivot };
    public static readonly Anchor BottomEdge = Span(0, 0, 1, 0) with { Pivot = Bottom.Pivot };
    public static readonly Anchor LeftEdge = Span(0, 0, 0, 1) with { Pivot = Left.Pivot };
    public static readonly Anchor RightEdge = Span(1, 0, 1, 1) with { Pivot = Right.Pivot };

    public static Anchor Point(float x, float y) => new(new(x, y), new(x, y), new(x, y));

    /// <summary>A part of the parent; one with no extent centres the element on that point.</summary>
    public static Anchor Span(float left, float bottom, float right, float top) =>
        new(new(left, bottom), new(right, top), new(0.5f));
}
