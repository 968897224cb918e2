/*
 * Builds the right eye as a ball, two lids and, in fine detail, a bright speck. Each piece is
 * modelled about the origin, so that angles and normals are those of a sphere; Bind then moves it
 * to Centre in the face's space, and Head.Bind weights it to one bone and takes it to the model's
 * space. The lids go to the skin layer and the ball and speck to the leather layer.
 */
using Tavro.Boxing.Content.Boxers.Faces;
using Tavro.Boxing.Content.Boxers.Sculpting;
using Tavro.Engine.Animation.Humanoid;
using Tavro.Engine.Graphics.Meshes;
using static Tavro.Boxing.Content.Boxers.BoxerSkinning;
using static Tavro.Boxing.Content.Boxers.Faces.FaceRig;
using static Tavro.Boxing.Content.Boxers.Sculpting.Falloff;

namespace Tavro.Boxing.Content.Boxers.Anatomy;

/// <summary>An eyeball and the two lids that slide over it, all turning about one centre.</summary>
internal static class Eye
{
    private static readonly Vector3 Centre = RestPosition(FaceBone.RightEye);
    private static readonly Vector3 White = new(0.82f, 0.78f, 0.74f);

    public static Layers Sculpt(Looks looks, Detail detail)
    {
        var complexion = new Complexion(looks);
        var lid = Complexion.InCrease(complexion.Plain, 0.8f);
        var lashes = complexion.Hair * 0.12f;
        // The sign of the opening picks the lid: positive rows run upwards from the edge, negative
        // ones downwards.
        var upper = Lid(20 * looks.EyeOpening, 0.0017f, lashes, lid, detail);
        var lower = Lid(-21 * looks.EyeOpening, 0.0008f, complexion.Lips * 0.6f, lid * 1.1f, detail);
        // The catch-light hangs on the head and not on the eye bone, so it stays put while the
        // eyeball turns beneath it.
        return new Layers(
            Skin: Shaping.Join(Bind(upper, On(FaceBone.RightUpperLid)), Bind(lower, On(FaceBone.RightLowerLid))),
            Leather: Shaping.Join(
                Bind(Ball(looks.Eyes.ToLinear(), detail), On(FaceBone.RightEye)),
                detail.IsFine ? Bind(CatchLight(), On(HumanBone.Head)) : null
            )
        );
    }

    private static Mesh Bind(Mesh piece, BoneWeights bone) => Head.Bind(piece.Placed(Centre), bone);

    /// <summary>
    /// Rings are given in degrees from the front pole, black out to 10 for the pupil. Close pairs,
    /// such as 10 and 12 or 25 and 27, keep the colour borders sharp. The ball stays open behind
    /// its last ring, at 105 degrees or 90 in the coarse version.
    /// </summary>
    private static Mesh Ball(Vector3 iris, Detail detail)
    {
        (float Degrees, Vector3 Color)[] rings = detail.IsFine
            ?
            [
                (0, default),
                (10, default),
                (12, iris * 1.1f),
                (21, iris * 0.8f),
                (25, iris * 0.12f),
                (27, White),
                (45, White),
                (70, White * 0.5f),
                (105, White * 0.3f),
            ]
            : [(0, default), (24, iris * 0.5f), (28, White), (90, White)];
        var sides = detail.Count(14);
        var ball = Sheets.Loft(
            rings.Length,
            sides,
            (ring, around) =>
            {
                // Heading yields sine then cosine, so ring 0 shrinks to a point facing forwards.
                var heading = Sheets.Heading(rings[ring].Degrees);
                return new Vector3(around * heading.X, heading.Y) * EyeRadius;
            }
        );
        // Position serves as the normal only while the ball is still centred on the origin. The
        // shading then falls to 0.4 at 0.007 above the centre, like shade from the upper lid.
        return ball.Changed(vertex => vertex with { Normal = vertex.Position.Normalized })
            .PaintedByRow(sides, ring => new Vector4(rings[ring].Color, 1))
            .Shaded(vertex => 1 - 0.6f * Scalar.SmoothStep(0, 0.007f, vertex.Position.Y));
    }

    /// <summary>A speck that is bright in any light, without which an eye looks dead.</summary>
    private static Mesh CatchLight()
    {
        // Ring 0 is the speck's centre, about 7 degrees above straight ahead. It floats 0.0005 off
        // the ball, less than either lid's thickness, so a closing lid can cover it.
        var towards = new Vector3(0, 0.13f, 1);
        return Sheets
            .Loft(
                2,
                6,
                (ring, around) => (towards + new Vector3(around * ring * 0.085f, 0)).Normalized * (EyeRadius + 0.0005f)
            )
            .Painted(new Vector4(5, 5, 5, 1));
    }

    /// <param name="opening">Degrees above the pupil at which the lid's edge arches; negative for the lower lid.</param>
    private static Mesh Lid(float opening, float thickness, Vector3 edge, Vector3 skin, Detail detail)
    {
        // Row 0 touches the ball and row 1, half a degree on, stands off by the thickness, which
        // gives the lid a rim. Rows 0 to 2 take the edge colour, and skin starts at 7.5 degrees.
        float[] degreesFromEdge = [0, 0.5f, 5, 7.5f, 26, 55, 85];
        var columns = detail.Count(11);
        var lid = Sheets.Sheet(
            degreesFromEdge.Length,
            columns,
            (row, across) =>
            {
                var yaw = Sheets.Heading(168 * across - 84);
                var arch = Curve(
                    MathF.Abs(2 * across - 1),
                    (0, 1),
                    (0.3f, 0.98f),
                    (0.55f, 0.8f),
                    (0.85f, 0),
                    (1, -0.3f)
                );
                // With an opening of 20, the middle of the edge sits at 20 degrees and the last
                // row at 105. At the outer corner the arch is -0.3 and the tilt adds about 5,
                // giving -1, while the lower lid's edge reaches about 11, so the lids overlap
                // there.
                var pitch = Sheets.Heading(opening * arch + MathF.CopySign(degreesFromEdge[row], opening) + 5 * yaw.X);
                return new Vector3(yaw.X, yaw.Y * pitch.X, yaw.Y * pitch.Y) * (EyeRadius + (row == 0 ? 0 : thickness));
            }
        );
        return lid.PaintedByRow(columns, row => new Vector4(row < 3 ? edge : skin, 1));
    }
}
