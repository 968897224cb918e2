/*
 * Puts a flat outline in clockwise order and cuts it into triangles. Triangulate takes only right
 * turns for ears, so its corners must already have been through Clockwise or run that way. Both
 * judge direction by the sign of Turn.
 */
namespace Tavro.Engine.Graphics.Modelling;

/// <summary>Closed flat shapes that do not cross themselves.</summary>
internal static class Outlines
{
    public static Vector2[] Clockwise(ReadOnlySpan<Vector2> outline)
    {
        var area = 0f;
        for (var i = 2; i < outline.Length; i++)
            area += Turn(outline[0], outline[i - 1], outline[i]);
        var corners = outline.ToArray();
        // The sum is twice the signed area, concave or not: (0,0), (1,0), (1,1) gives 1, so it
        // runs anticlockwise and is reversed.
        if (area > 0)
            Array.Reverse(corners);
        return corners;
    }

    /// <summary>Cuts a clockwise outline into triangles by clipping its ears.</summary>
    public static List<int> Triangulate(Vector2[] corners)
    {
        List<int> faces = [];
        var left = Enumerable.Range(0, corners.Length).ToList();
        // Misses counts refusals in a row, so a full lap without an ear ends the loop, as when the
        // corners left lie in a straight line.
        for (int at = 0, misses = 0; left.Count >= 3 && misses < left.Count; at++)
        {
            var (a, b, c) = (left[at % left.Count], left[(at + 1) % left.Count], left[(at + 2) % left.Count]);
            if (Turn(corners[a], corners[b], corners[c]) >= 0 || left.Any(other => Covers(a, b, c, other)))
            {
                misses++;
                continue;
            }
            faces.AddRange([a, b, c]);
            left.Remove(b);
            misses = 0;
        }
        return faces;

        // A corner on the triangle's edge counts as covered.
        bool Covers(int a, int b, int c, int other) =>
            other != a
            && other != b
            && other != c
            && Turn(corners[a], corners[b], corners[other]) <= 0
            && Turn(corners[b], corners[c], corners[other]) <= 0
            && Turn(corners[c], corners[a], corners[other]) <= 0;
    }

    // Positive for a turn to the left.
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
