/*
 * Draws one spectator as flat layers of triangles in the XY plane, all added to a mesh that the
 * caller supplies. Add picks a detailed or a plain figure and then puts raised arms on it; their
 * shapes go through Flat or Rounded, and from there to Corner, which bakes the light into each
 * vertex. A smaller z lies further forward, so hair covers shirt, face covers hair, and eyes and
 * mouth cover face. Corners are listed clockwise, with x to the right and y up, and a new shape
 * must keep that order.
 */
using Tavro.Boxing.Content.Venues.Props;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Arena;

/// <summary>A spectator in the stands: flat, from the hips up, and shaded as if he were round.</summary>
/// <param name="light">Linear light on his head; it dies away downwards.</param>
internal sealed class CutOut(MeshBuilder mesh, Onlooker person, Vector3 light)
{
    /// <summary>Linear light from the smoky air, which keeps the crowd flatter than the boxers in front of it.</summary>
    private static readonly Vector3 Haze = new(0.004f, 0.005f, 0.018f);

    /// <summary>
    /// The middle of the head. The hair is centred 0.05 above it, so that it shows over the brow.
    /// </summary>
    private static readonly Vector2 Face = new(0, 1.61f);

    /// <param name="isNear">Whether a camera comes near enough to miss a face and round shoulders.</param>
    public void Add(bool isNear)
    {
        // The plain figure takes only three five-cornered shapes, which is 15 vertices and 9
        // triangles.
        if (isNear)
            Portrait();
        else
            Silhouette();

        foreach (var (side, arm) in person.Arms.Where(arm => arm.Gesture.IsRaised))
        {
            // A side of -1 flips x, so one pose serves either arm.
            Vector2 mirror = new(side, 1);
            var (elbow, hand) = (arm.Elbow.AsVector2() * mirror, arm.Hand.AsVector2() * mirror);
            // Both parts of the arm lie behind the shirt at z 0, which hides the joint at the
            // shoulder. The hand at -0.01 comes in front.
            Limb(person.Shirt, 0.02f, Gesture.Shoulder.AsVector2() * mirror * new Vector2(0.8f, 1), elbow, 0.065f);
            Limb(person.Skin * 0.85f, 0.01f, elbow, hand, 0.045f);
            if (isNear)
                Oval(person.Skin, -0.01f, hand, new(0.056f, 0.064f), corners: 5);
        }
    }

    private void Silhouette()
    {
        Flat(
            person.Shirt,
            0,
            new(-0.22f, 1.41f),
            new(0, 1.53f),
            new(0.22f, 1.41f),
            new(0.29f, 0.9f),
            new(-0.29f, 0.9f)
        );
        Flat(
            person.Hair,
            -0.02f,
            new(-0.115f, 1.6f),
            new(-0.1f, 1.74f),
            new(0, 1.78f),
            new(0.1f, 1.74f),
            new(0.115f, 1.6f)
        );
        Flat(
            person.Skin * 0.85f,
            -0.04f,
            new(-0.085f, 1.7f),
            new(0.085f, 1.7f),
            new(0.08f, 1.54f),
            new(0, 1.48f),
            new(-0.08f, 1.54f)
        );
    }

    private void Portrait()
    {
        // Runs down the right side from the neck; the reversed, mirrored copy climbs the left, so
        // the eight corners form one closed loop.
        Vector2[] shoulder = [new(0.07f, 1.5f), new(0.19f, 1.45f), new(0.25f, 1.36f), new(0.29f, 0.9f)];
        Rounded(
            person.Shirt,
            0,
            new(-0.04f, 1.33f),
            [.. shoulder, .. shoulder.Reverse().Select(at => at with { X = -at.X })]
        );
        Flat(person.Skin * 0.55f, -0.01f, new(-0.065f, 1.54f), new(0.065f, 1.54f), new(0, 1.41f));
        Oval(person.Hair, -0.02f, Face + new Vector2(0, 0.05f), new(0.118f, 0.125f), corners: 8);
        Oval(person.Skin, -0.04f, Face, new(0.096f, 0.118f), corners: 8);
        foreach (var x in (float[])[-0.038f, 0.038f])
            Limb(person.Skin * 0.4f, -0.05f, new(x, 1.62f), new(x, 1.642f), 0.014f);
        // The lower corner sets how far the mouth opens: 0.045 when cheering, 0.017 otherwise.
        Flat(
            person.Skin * 0.45f,
            -0.05f,
            new(-0.034f, 1.565f),
            new(0.034f, 1.565f),
            new(0, person.IsCheering ? 1.52f : 1.548f)
        );
    }

    private void Limb(Color colour, float z, Vector2 from, Vector2 to, float radius)
    {
        // The two ends must differ, because normalising a zero vector gives NaN. Each end is then
        // pushed out by 0.3 of the radius, so that neighbouring parts overlap at a joint.
        var along = Vector2.Normalize(to - from) * radius;
        Vector2 across = new(along.Y, -along.X);
        (from, to) = (from - along * 0.3f, to + along * 0.3f);
        // The far end has 0.8 of the near end's width, which tapers the limb.
        Flat(colour, z, to - across * 0.8f, to + across * 0.8f, from + across, from - across);
    }

    /// <summary>
    /// Odd steps of half a corner put an edge rather than a point at the top: eight corners start
    /// at 22.5 degrees, then 67.5. The highlight sits up and to the left, on the side that Corner
    /// lights more.
    /// </summary>
    private void Oval(Color colour, float z, Vector2 centre, Vector2 radii, int corners) =>
        Rounded(
            colour,
            z,
            centre + radii * new Vector2(-0.25f, 0.3f),
            [
                .. Enumerable
                    .Range(0, corners)
                    .Select(i => (2f * i + 1) / corners)
                    .Select(turn => centre + radii * new Vector2(float.SinPi(turn), float.CosPi(turn))),
            ]
        );

    /// <summary>A shape that darkens from its highlight to its edge.</summary>
    private void Rounded(Color colour, float z, Vector2 highlight, ReadOnlySpan<Vector2> corners)
    {
        // The faces count on consecutive vertex indices, so nothing else may be added between the
        // middle and the last corner. The modulo joins the last corner to the first.
        var middle = Corner(colour * 1.08f, highlight, z);
        foreach (var corner in corners)
            Corner(colour * 0.68f, corner, z);
        for (var i = 0; i < corners.Length; i++)
            mesh.AddFace(middle, middle + 1 + i, middle + 1 + (i + 1) % corners.Length);
    }

    private void Flat(Color colour, float z, params ReadOnlySpan<Vector2> corners)
    {
        // Fans out from the first corner, five corners giving three triangles, so the outline
        // should be convex.
        var first = Corner(colour, corners[0], z);
        foreach (var corner in corners[1..])
            Corner(colour, corner, z);
        for (var i = 2; i < corners.Length; i++)
            mesh.AddFace(first, first + i - 1, first + i);
    }

    private int Corner(Color colour, Vector2 at, float z)
    {
        // Light rises with height from 0.75 to 1.75 and falls from left to right: x = 0.2 leaves
        // 0.7 of it, x = -0.2 gives 1.3. The cap stops it falling further on an arm stretched to
        // the right.
        var share = Scalar.SmoothStep(0.75f, 1.75f, at.Y) * (1 - 1.5f * MathF.Min(at.X, 0.2f));
        // Must be set before the vertex is added. It isn't put back, so the mesh keeps the last
        // corner's tint after Add.
        mesh.Tint = new Vector4(colour.ToLinear() * light * share + Haze, 1);
        return mesh.AddVertex(new Vector3(at, z), -Vector3.Forward);
    }
}
