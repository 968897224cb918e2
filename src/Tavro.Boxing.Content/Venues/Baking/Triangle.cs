/*
 * Holds a triangle's corners with its bounds, worked out once at construction because the tree of
 * occluders reads them repeatedly while dividing and boxing triangles.
 */
namespace Tavro.Boxing.Content.Venues.Baking;

internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    public Vector3 Min { get; } = Vector3.Min(A, Vector3.Min(B, C));
    public Vector3 Max { get; } = Vector3.Max(A, Vector3.Max(B, C));

    /// <summary>The distance across it at its narrowest.</summary>
    public float Width =>
        Vector3.Cross(B - A, C - A).Length()
        / MathF.Max(Vector3.Distance(A, B), MathF.Max(Vector3.Distance(B, C), Vector3.Distance(C, A)));
}
