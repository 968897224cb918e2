namespace Tavro.Engine.Graphics.Modelling;

/// <summary>
/// The sum of squared distances from a point to a set of weighted planes, kept as a symmetric 4 × 4 matrix so that
/// sets add up by adding their matrices.
/// </summary>
internal readonly record struct Quadric(
    double Xx,
    double Xy,
    double Xz,
    double Xw,
    double Yy,
    double Yz,
    double Yw,
    double Zz,
    double Zw,
    double Ww,
    double Weight
)
{
    /// <param name="normal">Of unit length.</param>
    /// <param name="point">Any point on the plane.</param>
    public static Quadric OfPlane(Vector3 normal, Vector3 point, double weight)
    {
        var (x, y, z) = ((double)normal.X, (double)normal.Y, (double)normal.Z);
        var w = -(x * point.X + y * point.Y + z * point.Z);
        return new Quadric(x * x, x * y, x * z, x * w, y * y, y * z, y * w, z * z, z * w, w * w, 1) * weight;
    }

    public static Quadric operator +(Quadric a, Quadric b) =>
        new(
            a.Xx + b.Xx,
            a.Xy + b.Xy,
            a.Xz + b.Xz,
            a.Xw + b.Xw,
            a.Yy + b.Yy,
            a.Yz + b.Yz,
            a.Yw + b.Yw,
            a.Zz + b.Zz,
            a.Zw + b.Zw,
            a.Ww + b.Ww,
            a.Weight + b.Weight
        );

    public static Quadric operator *(Quadric q, double s) =>
        new(
            q.Xx * s,
            q.Xy * s,
            q.Xz * s,
            q.Xw * s,
            q.Yy * s,
            q.Yz * s,
            q.Yw * s,
            q.Zz * s,
            q.Zw * s,
            q.Ww * s,
            q.Weight * s
        );

    /// <summary>The mean of the squared distances from the point to the planes, each counted by its weight.</summary>
    public double MeanSquareAt(Vector3 p)
    {
        var (x, y, z) = ((double)p.X, (double)p.Y, (double)p.Z);
        var sum =
            Xx * x * x
            + Yy * y * y
            + Zz * z * z
            + 2 * (Xy * x * y + Xz * x * z + Yz * y * z + Xw * x + Yw * y + Zw * z)
            + Ww;
        return Weight > 0 ? Math.Max(sum, 0) / Weight : 0;
    }
}
