using System.Runtime.InteropServices;

namespace Tavro.Boxing.Content.Clips.Posing;

/// <summary>
/// A whole body as a few targets, in metres and degrees. <see cref="Pelvis"/>, <see cref="Chest"/> and
/// <see cref="Head"/> are each (lean forward, turn right, lean right) in the model's space, so that the head keeps its
/// eyes on the opponent whatever the trunk does.
/// </summary>
internal readonly record struct Pose(
    Vector3 Hips,
    Vector3 Pelvis,
    Vector3 Chest,
    Vector3 Head,
    Arm Left,
    Arm Right,
    Foot LeftFoot,
    Foot RightFoot
)
{
    /// <summary>The pose as the plain numbers that it consists of, for interpolation.</summary>
    public float[] ToChannels() => [.. MemoryMarshal.Cast<Pose, float>([this])];

    public static Pose FromChannels(ReadOnlySpan<float> channels) => MemoryMarshal.Cast<float, Pose>(channels)[0];

    public Arm ArmOn(Side side) => side == Side.Left ? Left : Right;

    public Foot FootOn(Side side) => side == Side.Left ? LeftFoot : RightFoot;

    public Pose With(Side side, Arm arm) => side == Side.Left ? this with { Left = arm } : this with { Right = arm };

    public Pose With(Side side, Foot foot) =>
        side == Side.Left ? this with { LeftFoot = foot } : this with { RightFoot = foot };

    public Pose Arms(Arm both) => Arms(both, both);

    public Pose Arms(Arm left, Arm right) => this with { Left = left, Right = right };

    public Pose Feet(Foot left, Foot right) => this with { LeftFoot = left, RightFoot = right };

    public Pose FeetOf(Pose other) => Feet(other.LeftFoot, other.RightFoot);

    /// <summary>Keeps the feet's turns and heels, but on the spots where another pose has them.</summary>
    public Pose StandingAs(Pose other) =>
        Feet(LeftFoot with { Ball = other.LeftFoot.Ball }, RightFoot with { Ball = other.RightFoot.Ball });

    /// <summary>Moves the hips, and all above them, over the feet.</summary>
    public Pose Shift(float right, float up, float forward) =>
        this with
        {
            Hips = Hips + new Vector3(right, up, forward),
        };

    /// <summary>Bends the trunk further. The pelvis and the head take a part of it.</summary>
    public Pose Lean(float forward, float right = 0)
    {
        var lean = new Vector3(forward, 0, right);
        return this with { Pelvis = Pelvis + lean * 0.45f, Chest = Chest + lean, Head = Head + lean * 0.35f };
    }

    /// <summary>Turns hips and shoulders further to the right.</summary>
    public Pose Twist(float pelvis, float chest) =>
        this with
        {
            Pelvis = Pelvis + Vector3.UnitY * pelvis,
            Chest = Chest + Vector3.UnitY * chest,
        };

    public Pose Nod(float down, float turnRight = 0, float tiltRight = 0) =>
        this with
        {
            Head = Head + new Vector3(down, turnRight, tiltRight),
        };

    public Pose Step(Side side, float right, float forward) => With(side, FootOn(side).Stepped(right, forward));

    public Pose Pivot(Side side, float turn, float heel) => With(side, FootOn(side).Pivoted(turn, heel));

    public Pose MoveGlove(Side side, float outwards, float up, float forward) =>
        With(side, ArmOn(side).Moved(outwards, up, forward));

    public Pose MoveGloves(float outwards, float up, float forward) =>
        Arms(Left.Moved(outwards, up, forward), Right.Moved(outwards, up, forward));

    /// <summary>Puts a glove on a point of the model's space. Pose the trunk first.</summary>
    public Pose Reach(Side side, Vector3 point)
    {
        var glove = new Trunk(this).Chest.ToLocal(point);
        return With(side, ArmOn(side) with { Glove = glove with { X = glove.X * (int)side } });
    }

    /// <summary>The whole figure turned to the right about the model's origin.</summary>
    public Pose Turned(float degrees)
    {
        var turn = Quaternion.Euler(0, degrees, 0);
        return new(
            turn.Rotate(Hips),
            Tilt(Pelvis),
            Tilt(Chest),
            Tilt(Head),
            Left,
            Right,
            Place(LeftFoot),
            Place(RightFoot)
        );

        Foot Place(Foot foot) => foot with { Ball = turn.Rotate(foot.Ball), Turn = foot.Turn + degrees };

        Vector3 Tilt(Vector3 angles)
        {
            var lean = turn.Rotate(new Vector3(angles.Z, 0, angles.X));
            return new Vector3(lean.Z, angles.Y + degrees, lean.X);
        }
    }

    public Pose Towards(Pose other, float amount) =>
        FromChannels([.. ToChannels().Zip(other.ToChannels(), (from, to) => from + (to - from) * amount)]);
}
