using Tavro.Boxing.Content.Boxers.Faces;
using Tavro.Boxing.Content.Boxers.Sculpting;
using Tavro.Engine.Animation.Humanoid;
using Tavro.Engine.Graphics.Meshes;
using static Tavro.Boxing.Content.Boxers.BoxerSkinning;
using static Tavro.Boxing.Content.Boxers.Faces.FaceRig;
using static Tavro.Boxing.Content.Boxers.Sculpting.Falloff;
using static Tavro.Engine.Maths.Scalar;

namespace Tavro.Boxing.Content.Boxers.Anatomy;

/// <summary>
/// Wraps the skull in two nets of rays, fine over the face and wide behind, which part at the lips. Everything here is
/// as the face is sculpted until it is bound to the bones.
/// </summary>
internal static class Head
{
    private static readonly Matrix4x4 ToModel =
        Enlargement * Matrix4x4.CreateTranslation(BoxerRig.RestPosition(HumanBone.Head));

    private static readonly Color Plaster = Color.Hex(0xEFE8DA);

    // Keeps the two lips' edges on their own sides of the line that decides what the jaw moves.
    private const float LipGap = 0.000004f;

    public static Layers Sculpt(Looks looks, Detail detail)
    {
        var skull = Skull.Sculpt(looks);
        var paint = new FacePaint(looks, skull);
        var scalp = Shaping
            .Join(Net(skull, detail.Count(44), detail, UpperRay), Net(skull, detail.Count(21), detail, LowerRay))
            .Painted(paint.Tone);

        var (hair, forehead) = Hair.Grow(scalp, looks, detail);
        var (whiskers, face) = Whiskers.Grow(forehead, looks);
        if (looks.HasNosePlaster)
            face = face.Dyed(
                Plaster,
                point => point.Y + 0.25f * point.X - 0.066f,
                point => 0.077f - point.Y - 0.25f * point.X,
                point => MathF.Min(0.017f - point.X, point.Z)
            );
        var skin = Shaping.Join(face, Ear.Sculpt(looks, detail));
        return new Layers(Skin: Bind(skin), Matt: Bind(Shaping.Join(hair, whiskers)));
    }

    /// <summary>Binds a piece that moves with the flesh of the face, and takes it to the model's space.</summary>
    public static Mesh Bind(Mesh piece) => Bind(piece, Weigh);

    public static Mesh Bind(Mesh piece, BoneWeights bone) => Bind(piece, _ => bone);

    public static Mesh Bind(Mesh piece, Func<Vector3, BoneWeights> weigh) => piece.Skinned(weigh).Placed(ToModel);

    /// <summary>Degrees around the head, from 0 at the nose to 180 at the back.</summary>
    public static float Bearing(Vector3 point) => MathF.Atan2(MathF.Abs(point.X), point.Z) * RadiansToDegrees;

    private static Mesh Net(Clay skull, int rows, Detail detail, Func<float, (float Height, float Pitch)> ray) =>
        Sheets
            .Sheet(
                rows,
                detail.Count(33),
                (row, across) =>
                {
                    var (height, pitch) = ray(row / (rows - 1f));
                    var around = Sheets.Heading(Curve(across, (0, 0), (0.36f, 17), (0.64f, 44), (0.82f, 92), (1, 180)));
                    var rise = Sheets.Heading(pitch);
                    return skull.Surface(new(0, height, 0), new(around.X * rise.Y, rise.X, around.Y * rise.Y));
                }
            )
            .Changed(vertex => vertex with { Normal = skull.Normal(vertex.Position, detail.Cell(0.0012f)) });

    // The rays tilt upwards through the face, to reach the undersides of the nose and the brow.
    private static (float, float) UpperRay(float share) =>
        (
            Curve(share, (0, MouthHeight + LipGap), (0.34f, MouthHeight + LipGap), (0.76f, 0.095f), (1, 0.115f)),
            Curve(share, (0, 0), (0.14f, 6), (0.34f, 20), (0.76f, 16), (0.88f, 42), (1, 90))
        );

    private static (float, float) LowerRay(float share) =>
        (MouthHeight - LipGap, -Curve(share, (0, 0), (0.45f, 10), (0.8f, 34), (1, 60)));

    private static BoneWeights Weigh(Vector3 point)
    {
        // Between the lips the jaw's hold ends at once; across the cheek it fades.
        var fade =
            LipGap / 2 + 0.9f * MathF.Max(point.X - MouthHalfWidth + 0.002f, 0) + 0.5f * MathF.Max(0.08f - point.Z, 0);
        var belowLips = SmoothStep(fade, -fade, point.Y - MouthHeight);
        var atCorner = Spot(point, RestPosition(FaceBone.RightMouthCorner), new(0.013f, 0.024f, 0.05f));
        var jaw =
            Lerp(belowLips, 0.5f, atCorner) * SmoothStep(-0.02f, 0.06f, point.Z + 0.5f * MathF.Min(point.Y + 0.02f, 0));

        var lip =
            (1 - belowLips)
            * Spot(point, RestPosition(FaceBone.UpperLip) - new Vector3(0, 0.006f, 0), new(0.05f, 0.036f, 0.06f));
        var corner = Spot(
            point,
            RestPosition(FaceBone.RightMouthCorner) + new Vector3(0.004f, 0.004f, 0),
            new(0.029f, 0.05f, 0.05f)
        );
        var brow =
            1.5f * Spot(point, new(0.032f, 0.116f, 0.097f), new(0.06f, 0.034f, 0.06f)) * SmoothStep(0, 0.012f, point.X);

        // Behind the jaw the skin belongs to the neck, and must move as the body's does.
        var neck = SmoothStep(0.012f, -0.012f, point.Y + 0.62f * point.Z - 0.004f);
        return On(HumanBone.Head)
            .Towards(On(FaceBone.Jaw), jaw)
            .Towards(
                On(FaceBone.UpperLip),
                lip * (1 - atCorner) * SmoothStep(MouthHalfWidth, MouthHalfWidth - 0.012f, point.X)
            )
            .Towards(On(FaceBone.RightMouthCorner), 0.6f * corner)
            .Towards(On(FaceBone.RightBrow), brow)
            .Towards(Trunk(Vector3.Transform(point, ToModel)), neck);
    }
}
