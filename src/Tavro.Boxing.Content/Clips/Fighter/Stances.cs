using Tavro.Boxing.Content.Clips.Posing;
using static Tavro.Boxing.Content.Clips.Posing.Curves;

namespace Tavro.Boxing.Content.Clips.Fighter;

/// <summary>How a fighter stands between blows. He is orthodox: the left side leads.</summary>
internal static class Stances
{
    /// <summary>Seconds of an idle cycle, which holds four bounces.</summary>
    public const float IdleSeconds = 2.4f;

    public static readonly Pose Guard = new(
        Hips: new(0.02f, 0.9f, -0.09f),
        Pelvis: new(8, 34, 0),
        Chest: new(18, 22, 0),
        Head: new(11, 4, 0),
        Left: new Arm(new(0.27f, 0.39f, 0.29f), new(0.05f, -1, 0.1f), 10),
        Right: new Arm(new(0.09f, 0.38f, 0.23f), Arm.Tucked, -10),
        LeftFoot: new Foot(new(-0.11f, 0, 0.29f), Turn: 14, Heel: 3),
        RightFoot: new Foot(new(0.25f, 0, -0.26f), Turn: 42, Heel: 16)
    );

    /// <summary>Hurt and open: where a fighter sags to between the blows of a combination.</summary>
    public static readonly Pose Dazed = Guard
        .Shift(0, -0.02f, 0)
        .Twist(-4, -10)
        .Arms(Arm.Dropped.Moved(0.08f, 0, -0.08f), Arm.Dropped.Moved(0, 0.04f, -0.08f));

    /// <summary>Upright, and square to the crowd.</summary>
    public static readonly Pose AtEase = new(
        Hips: new(0.02f, 0.955f, -0.04f),
        Pelvis: new(0, 8, 0),
        Chest: new(0, 4, 0),
        Head: new(0, 2, 0),
        Left: Arm.Hanging,
        Right: Arm.Hanging,
        LeftFoot: new Foot(new(-0.22f, 0, 0.15f), Turn: -10),
        RightFoot: new Foot(new(0.27f, 0, 0.03f), Turn: 22)
    );

    /// <summary>The five moods of the idle blend, each a pose for every phase of the cycle.</summary>
    public static readonly Func<float, Pose>[] Idles = [Bouncing, Weaving, Pawing, Rocking, Rolling];

    public static Pose Bouncing(float phase) =>
        Bounce(Guard, phase, 1).Shift(0.012f * Wave(phase), 0, 0.02f * Wave(2 * phase));

    public static Pose Breathing(float phase) =>
        Bounce(Guard.MoveGloves(0, -0.03f, 0.02f), phase, 0.3f).Lean(2 * Wave(phase));

    public static Pose PeekABoo(float phase) => Bounce(Covering(0, 1).Shift(0.03f * Wave(phase), 0, 0), phase, 0.6f);

    /// <summary>The guard held towards the fighter's own right (x) and head (y), each from -1 to 1.</summary>
    public static Pose Covering(float x, float y)
    {
        var square = Guard.Twist(-6, -12);
        var high = square
            .Shift(0, -0.03f, -0.02f)
            .Lean(4)
            .Nod(9)
            .Arms(new Arm(new(0.1f, 0.52f, 0.16f), new(0.05f, -1, 0.6f), -35));
        var low = square
            .Shift(0, -0.13f, -0.05f)
            .Lean(13)
            .Nod(6)
            .Arms(new Arm(new(0.075f, 0.35f, 0.23f), new(-0.2f, -1, 0.1f), -45));
        var height = (y + 1) / 2;
        var pose = low.Towards(high, height);

        // High, the glove goes over the ear and the head away from the blow. Low, he folds over the elbow.
        var side = x < 0 ? Side.Left : Side.Right;
        var wall = pose.Shift(-0.035f * x, 0, 0).Lean(0, float.Lerp(18, -11, height) * x).Twist(-5 * x, -13 * x);
        return x == 0 ? pose : wall.MoveGlove(side, 0.075f, float.Lerp(-0.07f, 0.03f, height), -0.04f * height);
    }

    /// <summary>Springs on the balls of the feet four times a cycle. Head and gloves follow a little late.</summary>
    public static Pose Bounce(Pose pose, float phase, float vigour)
    {
        var beat = 4 * phase;
        var rise = Pulse(beat) * vigour;
        return pose.Shift(0, 0.034f * rise - 0.017f * vigour, 0)
            .Lean(-1.5f * vigour * Wave(beat - 0.35f))
            .Nod(1.5f * vigour * Wave(beat))
            .Twist(2 * vigour * Wave(2 * phase), 3 * vigour * Wave(2 * phase - 0.12f))
            .MoveGlove(
                Side.Left,
                0.012f * vigour * Wave(2 * phase),
                -0.014f * vigour * Wave(beat),
                0.018f * vigour * Wave(2 * phase - 0.25f)
            )
            .MoveGlove(Side.Right, 0, -0.01f * vigour * Wave(beat - 0.08f), -0.01f * vigour * Wave(2 * phase - 0.25f))
            .Pivot(Side.Left, pose.LeftFoot.Turn, pose.LeftFoot.Heel + 8 * rise)
            .Pivot(Side.Right, pose.RightFoot.Turn, pose.RightFoot.Heel + 9 * rise);
    }

    private static Pose Weaving(float phase) =>
        Bounce(Guard, phase, 0.6f)
            .Shift(0.035f * Wave(phase), -0.025f * Pulse(2 * phase + 0.5f), 0)
            .Lean(1, 5 * Wave(phase - 0.08f))
            .Twist(0, 6 * Wave(phase));

    private static Pose Pawing(float phase) =>
        Bounce(Guard, phase, 0.8f)
            .Twist(2, 5)
            .MoveGlove(Side.Left, 0.025f * Wave(2 * phase), -0.04f + 0.03f * Wave(2 * phase + 0.25f), 0.04f);

    private static Pose Rocking(float phase) =>
        Bounce(Guard, phase, 1.15f)
            .Shift(-0.015f * Wave(2 * phase), 0, 0.04f * Wave(2 * phase) - 0.01f)
            .Lean(-2 * Wave(2 * phase + 0.1f));

    private static Pose Rolling(float phase) =>
        Bounce(Guard, phase, 0.7f)
            .Twist(0, 7 * Wave(phase))
            .Lean(-2, 3 * Wave(2 * phase))
            .Nod(0, 0, 4 * Wave(phase + 0.2f))
            .MoveGlove(Side.Left, 0, -0.1f, 0.03f);
}
