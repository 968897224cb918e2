/*
 * Sculpts the upper body and the right leg as clay in the model's rest pose, then turns each into
 * a mesh, trims it, colours it and weights it to the bones. AddTrunk and AddArm are each used
 * twice: together in one mirrored clay that gives the surface, and alone in two clays that only
 * measure how near a point is to trunk or arm. Tone colours both meshes, and Sculpt joins them
 * into a single skin layer. Muscle and Waist from Looks scale the shapes, so trims, weights and
 * hand-placed spots must still fit when those numbers change.
 */
using Tavro.Boxing.Content.Boxers.Sculpting;
using Tavro.Engine.Animation.Humanoid;
using Tavro.Engine.Graphics.Meshes;
using static Tavro.Boxing.Content.Boxers.Sculpting.Falloff;
using static Tavro.Boxing.Content.Boxers.Sculpting.Shape;
using static Tavro.Engine.Maths.Scalar;

namespace Tavro.Boxing.Content.Boxers.Anatomy;

/// <summary>The bare parts of a boxer's body: from the waistband to the neck and wrists, and from hem to boot.</summary>
internal sealed class Physique(Looks looks)
{
    private static readonly Color Ink = Color.Hex(0x2A3440);

    private readonly Complexion _complexion = new(looks);
    private readonly float _bulk = looks.Muscle;
    private readonly float _waist = looks.Waist;

    public Layers Sculpt(Detail detail)
    {
        // These two are never meshed. They must be separate from each other and from the clay
        // below, because adding a shape changes the clay it is added to.
        var (trunk, arm) = (AddTrunk(new Clay()), AddArm(new Clay()));
        var upper = AddArm(AddTrunk(new Clay { IsMirrored = true }));
        // Keeps what is above 1.05, below 1.7 and less than 0.52 down the arm. The clay runs on
        // past the wrist cut, to 0.56, so the arm ends in an open edge there and not in a rounded
        // tip.
        var bare = upper
            .ToMesh(detail.Cell(0.018f))
            .Within(point => point.Y - 1.05f, point => 0.52f - BoxerSkinning.AlongArm(point), point => 1.7f - point.Y)
            .Painted(vertex => Tone(upper, vertex));
        var upperBody = Tattooed(bare)
            .Skinned(point =>
            {
                // Compares the distances to the two clays: 0 where the trunk is nearer by 0.06, 1
                // where the arm is nearer by 0.05, and about 0.55 where they are equal.
                var nearerArm = InverseLerp(-0.06f, 0.05f, trunk.Distance(point) - arm.Distance(point));
                // Nearness alone would let the arm drag flesh on the trunk's side of the shoulder.
                // This factor is 0 until 0.085 before the joint and 1 from 0.05 past it, and the
                // product needs both.
                var pastJoint = SmoothStep(-0.085f, 0.05f, BoxerSkinning.AlongArm(point));
                return BoxerSkinning.Trunk(point).Towards(BoxerSkinning.Arm(point), nearerArm * pastJoint);
            });

        var lower = Leg();
        // The clay runs past both cuts, at 0.275 and 0.69, so the leg is open at each end. Shading
        // darkens the thigh to 0.35 between 0.58 and 0.67, like shade inside the hem.
        var leg = lower
            .ToMesh(detail.Cell(0.025f))
            .Within(point => point.Y - 0.275f, point => 0.69f - point.Y)
            .Painted(vertex => Tone(lower, vertex))
            .Shaded(vertex => Lerp(1, 0.35f, SmoothStep(0.58f, 0.67f, vertex.Position.Y)))
            .Skinned(BoxerSkinning.Leg);
        return new Layers(Skin: Shaping.Join(upperBody, leg));
    }

    /// <summary>A point of the right arm: down it from the shoulder, towards its outer side, and forwards.</summary>
    private static Vector3 OnArm(float along, float outwards = 0, float forwards = 0) =>
        BoxerRig.RestPosition(HumanBone.RightUpperArm)
        + new Vector3(along + outwards, outwards - along, 0) / MathF.Sqrt(2)
        + Vector3.Forward * forwards;

    /// <summary>
    /// Adds the trunk's shapes to the clay it is given and returns that same clay. Paired shapes
    /// are placed on the right side only, so the mirrored clay in Sculpt supplies the left.
    /// </summary>
    private Clay AddTrunk(Clay clay)
    {
        // The ribcage takes half of the change in muscle: a Muscle of 1.2 widens it by 1.1, while
        // the lats take the full 1.2.
        var chest = (1 + _bulk) / 2;
        // The depth of the belly, shared with the ridges beside the spine and the abdominals
        // below, so that those stay on the surface as the waist changes.
        var belly = 0.098f * _waist;
        clay.Add(Egg(new(0, 1.335f, 0), new(0.16f * chest, 0.175f, 0.114f * chest)))
            .Add(Egg(new(0, 1.1f, 0.004f), new(0.128f * _waist, 0.22f, belly)), 0.04f)
            .Add(Limb(new(0, 1.43f, -0.008f), 0.078f, new(0.17f, 1.425f, -0.008f), 0.062f), 0.02f)
            // The back: lats, shoulder blades, and the ridges beside the spine.
            .Add(
                Muscle(new(0.085f, 1.1f, -0.025f), new(0.172f, 1.46f, -0.048f), 0.066f * _bulk, 0.066f * _bulk),
                0.018f
            )
            .Add(
                Egg(new(0.102f, 1.402f, -0.067f), new Vector3(0.085f, 0.072f, 0.054f) * chest, new(0, -14, 24)),
                0.018f
            )
            .Add(Muscle(new(0.034f, 0.94f, 0.036f - belly), new(0.04f, 1.36f, -0.074f), 0.038f, 0.038f), 0.02f)
            .Add(Muscle(new(0.036f, 1.24f, -0.092f * chest), new(0.056f, 1.56f, -0.058f), 0.05f, 0.042f * _bulk), 0.02f)
            .Add(Muscle(new(0.02f, 1.5f, -0.06f), new(0.2f, 1.44f, -0.05f), 0.045f, 0.045f * _bulk), 0.02f)
            // The neck, with the trapezius, the cord from the ear and the collarbone.
            .Add(
                Limb(new(0, 1.48f, -0.02f), 0.074f * chest, new(0, 1.645f, -0.012f), 0.064f + 0.02f * (_bulk - 1)),
                0.02f
            )
            .Add(Limb(new(0.04f, 1.548f, -0.034f), 0.043f * _bulk, new(0.168f, 1.476f, -0.018f), 0.044f), 0.018f)
            .Add(Limb(new(0.016f, 1.485f, 0.054f), 0.011f, new(0.045f * chest, 1.61f, -0.002f), 0.019f), 0.014f)
            .Add(Limb(new(0.03f, 1.468f, 0.062f), 0.01f, new(0.16f, 1.478f, 0.026f), 0.012f), 0.018f)
            // The obliques and the pectoral.
            .Add(
                Muscle(new(0.098f * _waist, 0.99f, 0.012f), new(0.106f * _waist, 1.24f, 0.012f), 0.036f, 0.066f),
                0.016f
            )
            .Add(
                Box(
                    new(0.086f, 1.384f, 0.074f * chest),
                    new(0.09f, 0.074f, 0.048f * _bulk),
                    0.046f * _bulk,
                    new(-20, 17, 9)
                ),
                0.013f
            )
            .Add(Limb(new(0.135f, 1.395f, 0.052f), 0.046f * _bulk, new(0.215f, 1.415f, 0.018f), 0.034f), 0.016f);

        for (var row = 0; row < 4; row++)
        {
            // Places four abdominal blocks, at heights from 1.268 down to 1.076. Their front goes
            // from the chest's depth to the belly's over the first three rows: for a common build
            // 0.117, 0.114 and 0.111.
            var (height, front) = (1.268f - 0.064f * row, Lerp(0.117f * chest, belly + 0.013f, row / 2f));
            // The block's centre lies 0.03 behind its front, so most of it is buried and only a
            // low swelling shows.
            var centre = new Vector3(0.038f - 0.001f * row, height, front - 0.03f);
            clay.Add(
                Box(centre, new(0.039f, 0.034f, 0.028f), 0.027f, new(3, 12, row * 3 - 9)),
                0.012f * _waist * _waist
            );
        }
        return clay;
    }

    /// <summary>
    /// Builds the right arm along OnArm, which slopes 45 degrees down and outwards: 0.3 along, at
    /// the elbow, is about 0.212 out and 0.212 down. Muscle scales the radii but for the wrist end,
    /// which stays at 0.035 for every build.
    /// </summary>
    private Clay AddArm(Clay clay) =>
        clay.Add(Limb(OnArm(0), 0.056f * _bulk, OnArm(0.3f), 0.043f * _bulk), 0.016f)
            // The deltoid's three heads, the biceps and the triceps.
            .Add(Muscle(OnArm(-0.052f, 0.004f), OnArm(0.165f, 0.028f), 0.064f * _bulk, 0.068f * _bulk), 0.014f)
            .Add(
                Muscle(OnArm(-0.052f, -0.008f, 0.036f), OnArm(0.13f, 0.02f, 0.026f), 0.05f * _bulk, 0.049f * _bulk),
                0.012f
            )
            .Add(
                Muscle(OnArm(-0.052f, -0.008f, -0.038f), OnArm(0.12f, 0.02f, -0.028f), 0.05f * _bulk, 0.047f * _bulk),
                0.012f
            )
            .Add(
                Muscle(OnArm(0.085f, -0.01f, 0.028f), OnArm(0.285f, -0.004f, 0.026f), 0.05f * _bulk, 0.051f * _bulk),
                0.009f
            )
            .Add(Muscle(OnArm(0.05f, 0, -0.034f), OnArm(0.275f, 0.002f, -0.024f), 0.06f * _bulk, 0.05f * _bulk), 0.009f)
            // The elbow and the forearm.
            .Add(Ball(OnArm(0.3f, 0, -0.02f), 0.036f * _bulk), 0.02f)
            .Add(Limb(OnArm(0.3f), 0.043f * _bulk, OnArm(0.56f), 0.035f), 0.006f)
            .Add(Muscle(OnArm(0.28f, -0.006f, -0.004f), OnArm(0.5f), 0.054f * _bulk, 0.052f * _bulk), 0.012f)
            .Add(
                Muscle(OnArm(0.24f, 0.028f, 0.006f), OnArm(0.47f, 0.006f, 0.022f), 0.034f * _bulk, 0.036f * _bulk),
                0.01f
            );

    /// <summary>
    /// Builds the right leg in a clay of its own. The bones of knee and shin keep their size, and
    /// Muscle thickens only the thigh and the muscles laid over them.
    /// </summary>
    private Clay Leg() =>
        new Clay()
            .Add(Limb(new(0.112f, 0.78f, 0), 0.088f * _bulk, new(0.135f, 0.51f, 0), 0.056f))
            .Add(Muscle(new(0.128f, 0.86f, 0.012f), new(0.155f, 0.54f, 0.012f), 0.06f * _bulk, 0.072f * _bulk), 0.012f)
            .Add(Muscle(new(0.1f, 0.72f, 0.026f), new(0.11f, 0.525f, 0.022f), 0.046f * _bulk, 0.052f * _bulk), 0.01f)
            .Add(Egg(new(0.135f, 0.508f, 0.04f), new(0.027f, 0.032f, 0.022f)), 0.014f)
            .Add(Limb(new(0.135f, 0.5f, 0), 0.05f, new(0.156f, 0.27f, 0), 0.04f), 0.01f)
            .Add(Muscle(new(0.12f, 0.5f, -0.024f), new(0.136f, 0.29f, -0.024f), 0.047f * _bulk, 0.056f * _bulk), 0.012f)
            .Add(
                Muscle(new(0.154f, 0.51f, -0.02f), new(0.168f, 0.3f, -0.018f), 0.043f * _bulk, 0.052f * _bulk),
                0.012f
            );

    /// <summary>
    /// Dyes one ring for each band, measured down the arm from the shoulder. The first condition
    /// keeps ink off the trunk, where points can lie at the same distance along the arm's
    /// direction. Without bands the skin comes back as it was.
    /// </summary>
    private Mesh Tattooed(Mesh skin)
    {
        foreach (var (from, to) in looks.ArmBands)
            skin = skin.Dyed(
                Ink,
                point => point.X - 0.3f,
                point => BoxerSkinning.AlongArm(point) - from,
                point => to - BoxerSkinning.AlongArm(point)
            );
        return skin;
    }

    private Vector4 Tone(Clay clay, Vertex vertex)
    {
        var point = vertex.Position;
        // Elbow and knee are both tested for each vertex, so one method serves both meshes; the
        // spots lie too far apart to meet.
        var joints =
            Spot(point, OnArm(0.3f, 0, -0.04f), new(0.06f)) + Spot(point, new(0.135f, 0.5f, 0.06f), new(0.07f));
        var tone = Vector3.Lerp(_complexion.Plain, _complexion.Flushed, 0.6f * joints);
        // A small spot on the chest takes the lips' colour, at up to 0.8.
        tone = Vector3.Lerp(
            tone,
            _complexion.Lips,
            0.8f * Spot(point, new(0.118f, 1.35f, 0.115f), new(0.018f, 0.016f, 0.06f))
        );

        var underChin = Spot(point, new(0, 1.58f, 0.04f), new(0.1f, 0.08f, 0.1f));
        // The power deepens partial shade, as 0.5 becomes about 0.41. Faces that look down lose up
        // to 0.2 more and those that look up gain nothing. InCrease then turns 0.3 or less into
        // its full crease tint.
        var openness =
            MathF.Pow(clay.Openness(point, vertex.Normal, 0.04f), 1.3f)
            - 0.45f * underChin
            + 0.2f * MathF.Min(vertex.Normal.Y, 0);
        return new Vector4(Complexion.InCrease(tone, openness), 1);
    }
}
