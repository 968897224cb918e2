/*
 * Gathers points into a box, starting from Empty, and carries boxes between spaces; a turned box
 * is enclosed in a new one along the axes, which can be larger.
 */
namespace Tavro.Engine.Desktop.Gpu;

/// <summary>A box along the axes.</summary>
internal readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so that the first point sets both corners: Empty.With(p) runs from p to p.
    /// </summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Extent => (Max - Min) / 2;

    public Bounds With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds With(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var (centre, extent) = (Vector3.Transform(Centre, matrix), Extent);
        // Sums what each old axis adds to each new one: a quarter turn about Z makes extent (1, 2,
        // 3) into (2, 1, 3).
        var reach =
            Vector3.Abs(matrix.X.AsVector3()) * extent.X
            + Vector3.Abs(matrix.Y.AsVector3()) * extent.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * extent.Z;
        return new Bounds(centre - reach, centre + reach);
    }
}
