using Tavro.Boxing.Content.Boxers.Sculpting;
using Tavro.Engine.Graphics.Meshes;
using static Tavro.Boxing.Content.Boxers.Sculpting.Falloff;

namespace Tavro.Boxing.Content.Boxers.Anatomy;

/// <summary>Marks in the skin's alpha where it bruises. The two sides differ, or a beating would look like make-up.</summary>
internal static class Bruises
{
    private static readonly (Vector3 Centre, Vector3 Radii, float Depth)[] Marks =
    [
        // A black eye, the other cheekbone and brow, the bridge of the nose, a split lip, the jaw and the ribs.
        (new(0.04f, 1.683f, 0.095f), new(0.044f, 0.04f, 0.05f), 1.3f),
        (new(-0.06f, 1.66f, 0.08f), new(0.046f, 0.036f, 0.05f), 0.7f),
        (new(-0.058f, 1.72f, 0.09f), new(0.034f, 0.028f, 0.04f), 0.8f),
        (new(0, 1.672f, 0.12f), new(0.02f, 0.018f, 0.03f), 0.7f),
        (new(-0.018f, 1.603f, 0.11f), new(0.018f, 0.018f, 0.03f), 1),
        (new(0.06f, 1.605f, 0.06f), new(0.04f, 0.036f, 0.05f), 0.55f),
        (new(0.13f, 1.2f, 0.07f), new(0.085f, 0.09f, 0.09f), 0.8f),
        (new(-0.13f, 1.26f, 0.08f), new(0.07f, 0.065f, 0.08f), 0.65f),
    ];

    public static Mesh Mark(Mesh skin, bool isMirrored) =>
        skin.Painted(vertex =>
            vertex.Color with
            {
                W = Tenderness(isMirrored ? BoxerRig.Mirror(vertex.Position) : vertex.Position),
            }
        );

    private static float Tenderness(Vector3 point)
    {
        var tenderness = 0f;
        foreach (var (centre, radii, depth) in Marks)
            tenderness += depth * Spot(point, centre, radii);
        return tenderness > 0 ? Scalar.Clamp01(tenderness * (0.85f + 0.3f * Grain(point))) : 0;
    }
}
