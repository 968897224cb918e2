/*
 * Tests boxes against five planes taken from a projection matrix; the near side is not tested.
 */
namespace Tavro.Engine.Desktop.Gpu;

/// <summary>The part of a space that a projection shows.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 _left,
        _right,
        _bottom,
        _top,
        _far;

    public Frustum(in Matrix4x4 toClip)
    {
        // Vectors are rows, so a point's clip x is its dot product with column X, and w + x >= 0
        // means right of the left edge.
        var columns = Matrix4x4.Transpose(toClip);
        (_left, _right) = (columns.W + columns.X, columns.W - columns.X);
        (_bottom, _top) = (columns.W + columns.Y, columns.W - columns.Y);
        _far = columns.W - columns.Z;
    }

    public bool Touches(in Bounds bounds)
    {
        var (centre, extent) = (new Vector4(bounds.Centre, 1), new Vector4(bounds.Extent, 0));
        return Reaches(_left) && Reaches(_right) && Reaches(_bottom) && Reaches(_top) && Reaches(_far);

        // Measures the corner furthest inside the plane, so false means that the whole box lies
        // outside it.
        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extent) >= 0;
    }
}
