/*
 * Keeps its corners as given, without ordering them, so intersecting rectangles that lie apart, or
 * shrinking by more than the size, yields one that `IsEmpty` reports.
 */
namespace Tavro.Engine.Interface.Layout;

/// <summary>An upright rectangle between its bottom-left and top-right corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    /// <summary>
    /// The upper edges are outside, so adjoining rectangles never share a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Shrunk(Edges by) => new(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));
}
