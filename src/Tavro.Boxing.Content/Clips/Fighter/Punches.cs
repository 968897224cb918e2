/*
 * Holds the shapes of the punches as data: for each one the hand, the spot it aims at, three body
 * poses and the path of the glove after landing. Punch does the work, keying Load, Drive and
 * Contact before the hit and then carrying the glove on by Through. The poses are written as
 * offsets from Guard, or from the stepped stances Long and Close, so a change to one of those
 * moves each punch built on it. A combination swaps in the stance of ComboFooting and lets the
 * hips come no less far forward, but the wind-up of its first blow is used as written.
 */
using Tavro.Boxing.Content.Clips.Posing;
using static Tavro.Boxing.Content.Clips.Fighter.Stances;
using static Tavro.Boxing.Content.Clips.Posing.Side;

namespace Tavro.Boxing.Content.Clips.Fighter;

/// <summary>The ten punches. Each has a wind-up of its own, so that its side and height can be read before it leaves.</summary>
internal static class Punches
{
    private static readonly Vector3 Onward = new(0, 0, 0.04f);

    /// <summary>The other glove, which stays on the jaw as the shoulders turn away from the head.</summary>
    private static readonly Arm Home = Arm.AtChin.Moved(-0.1f, -0.01f, 0);

    /// <summary>
    /// The arms name no side, and their x is positive whichever glove they serve: Wide is the left
    /// arm of LeftHook and the right arm of RightHook without a change of sign. Through is
    /// different, and has to be mirrored by hand.
    /// </summary>
    private static readonly Arm Cocked = new(new(0.25f, 0.34f, 0.2f), new(0.45f, -1, -0.3f), 10);
    /// <summary>
    /// The position is left at default because Punch aims the glove with Reach when it lands, and
    /// goes back to Guard's arms when it recovers. Only the direction of the elbow and the turn of
    /// the glove count here, as in Hooked, Digging and Rising.
    /// </summary>
    private static readonly Arm Straight = new(default, new(1, -0.6f, -0.2f), 50);
    private static readonly Arm Wide = new(new(0.42f, 0.36f, 0.3f), new(0.8f, -0.8f, -0.5f), 15);
    private static readonly Arm Swinging = new(new(0.42f, 0.42f, 0.38f), new(1, -0.3f, -0.5f), 30);
    private static readonly Arm Hooked = new(default, new(1, 0.1f, -0.3f), 45);
    private static readonly Arm WideLow = new(new(0.42f, 0.06f, 0.36f), new(0.5f, -0.8f, -1), -20);
    private static readonly Arm Digging = new(default, new(1, -0.75f, -0.3f), -25);
    private static readonly Arm Scooping = new(new(0.28f, 0, 0.4f), new(0.3f, -0.6f, -1), -60);
    private static readonly Arm Rising = new(default, new(0.15f, -1, 0.2f), -80);

    // Feet for a straight punch, and for the short ones that must get close.
    private static readonly Pose Long = Guard.Step(Left, 0, 0.17f);
    /// <summary>
    /// Drive and Contact of a punch share one of these stances, so the feet do not slide between
    /// the step and the blow. Static fields are set in textual order, so both must stay above the
    /// punches.
    /// </summary>
    private static readonly Pose Close = Guard.Step(Left, -0.08f, 0.4f).Step(Right, 0, 0.26f);

    /// <summary>
    /// The second angle of Twist goes from -22 through 4 to 32, which throws the left shoulder
    /// forward. Punches of the right hand run the other way, from positive to negative. A wind-up
    /// with the wrong sign would spoil both the power and the warning.
    /// </summary>
    public static readonly Punch Jab = new(
        Left,
        Spots.Face,
        Load: Guard.Shift(-0.02f, -0.05f, -0.04f).Twist(-8, -22).Lean(-2, -7).With(Left, Cocked.Moved(0.03f, 0.05f, 0)),
        Drive: Long.Shift(0, -0.025f, 0.07f)
            .Twist(8, 4)
            .Lean(1)
            .Pivot(Right, 42, 26)
            .With(Left, Cocked.Moved(0.05f, 0.09f, 0.13f)),
        Contact: Long.Shift(0, 0, 0.125f)
            .Twist(14, 32)
            .Lean(-2, 3)
            .Nod(4, 4, 5)
            .Pivot(Right, 42, 32)
            .Arms(Straight, Home),
        Onward
    );

    /// <summary>
    /// The body sinks to the height of the target, down to -0.2 at contact, so that the arm need
    /// not slope far. The extra step of 0.08 stands in both Drive and Contact; in one alone it
    /// would make the front foot slide.
    /// </summary>
    public static readonly Punch BodyJab = new(
        Left,
        Spots.Stomach,
        Load: Guard.Shift(0.01f, -0.12f, -0.05f).Twist(-6, -14).Lean(7, -3).With(Left, Cocked.Moved(0, -0.1f, 0.04f)),
        Drive: Long.Step(Left, 0, 0.08f)
            .Shift(0.01f, -0.17f, 0.07f)
            .Twist(8, 6)
            .Lean(11, 4)
            .Pivot(Right, 42, 28)
            .With(Left, Cocked.Moved(0.04f, -0.04f, 0.16f)),
        Contact: Long.Step(Left, 0, 0.08f)
            .Shift(0.02f, -0.2f, 0.13f)
            .Twist(16, 36)
            .Lean(14, 9)
            .Nod(-8)
            .Pivot(Right, 42, 34)
            .Arms(Straight, Home),
        Onward
    );

    /// <summary>
    /// In Drive the first angle of Twist is already at -20 while the second is only at -4; by
    /// contact they are at -48 and -58. This lag lets the hips fire ahead of the shoulders, so
    /// change the two together.
    /// </summary>
    public static readonly Punch Cross = new(
        Right,
        Spots.Face,
        Load: Guard
            .Shift(0.04f, -0.04f, -0.06f)
            .Twist(8, 14)
            .Lean(-5, 2)
            .Pivot(Right, 46, 8)
            .With(Right, Cocked.Moved(0, 0.08f, 0))
            .MoveGlove(Left, 0.06f, 0.02f, 0.04f),
        Drive: Long.Shift(0, -0.035f, 0.08f)
            .Twist(-20, -4)
            .Lean(1)
            .Pivot(Right, 22, 32)
            .With(Right, Cocked.Moved(-0.02f, 0.03f, 0.08f)),
        Contact: Long.Shift(-0.04f, -0.01f, 0.16f)
            .Twist(-48, -58)
            .Lean(0, -6)
            .Nod(3, -6, -4)
            .Pivot(Right, 2, 52)
            .Arms(Home, Straight),
        Onward
    );

    /// <summary>
    /// Shares the turn of Cross almost to the degree, and gets its lower line from the trunk: it
    /// leans 17 at contact, where Cross leans 0, and the body keeps sinking, by 0.12, 0.14 and
    /// 0.16.
    /// </summary>
    public static readonly Punch BodyCross = new(
        Right,
        Spots.Stomach,
        Load: Guard
            .Shift(0.04f, -0.12f, -0.06f)
            .Twist(8, 14)
            .Lean(5, 6)
            .Pivot(Right, 46, 10)
            .With(Right, Cocked.Moved(0, -0.12f, 0.04f)),
        Drive: Long.Shift(-0.01f, -0.14f, 0.1f)
            .Twist(-20, -4)
            .Lean(11)
            .Pivot(Right, 22, 38)
            .With(Right, Cocked.Moved(0, -0.06f, 0.1f)),
        Contact: Long.Shift(-0.05f, -0.16f, 0.2f)
            .Twist(-46, -58)
            .Lean(17, -10)
            .Nod(-8, -6)
            .Pivot(Right, 2, 58)
            .Arms(Home, Straight),
        Onward
    );

    /// <summary>
    /// The glove travels across the jaw, not into it: Through is 0.13 sideways and slightly back,
    /// where a straight punch goes 0.04 onward. Its sign must agree with the hand, or the glove
    /// would turn back on itself after landing.
    /// </summary>
    public static readonly Punch LeftHook = new(
        Left,
        Spots.Jaw(Left),
        Load: Guard.Shift(-0.07f, -0.08f, 0.04f).Twist(-22, -48).Lean(4, -10).Pivot(Right, 30, 28).Arms(Wide, Home),
        Drive: Close.Shift(-0.08f, -0.06f, 0.31f).Twist(-4, -26).Lean(4, -6).Pivot(Right, 34, 26).Arms(Swinging, Home),
        Contact: Close
            .Shift(-0.04f, -0.015f, 0.41f)
            .Twist(20, 30)
            .Lean(2, 5)
            .Nod(3, 10, 4)
            .Pivot(Left, 58, 26)
            .Arms(Hooked, Home),
        Through: new(0.13f, 0, -0.01f)
    );

    /// <summary>
    /// The sideways lean stays on the punching side throughout, at -16, -15 and -11, so that the
    /// glove comes in under the elbow; LeftHook crosses over from -10 to 5. Through is also
    /// shorter, 0.05 against 0.13.
    /// </summary>
    public static readonly Punch LeftBodyHook = new(
        Left,
        Spots.Ribs(Left),
        Load: Guard.Shift(-0.08f, -0.15f, 0.04f).Twist(-22, -48).Lean(11, -16).Pivot(Right, 30, 30).Arms(WideLow, Home),
        Drive: Close
            .Shift(-0.1f, -0.17f, 0.32f)
            .Twist(-4, -26)
            .Lean(12, -15)
            .Pivot(Right, 34, 32)
            .Arms(WideLow.Moved(0.04f, 0.04f, 0.1f), Home),
        Contact: Close
            .Shift(-0.08f, -0.14f, 0.43f)
            .Twist(16, 22)
            .Lean(11, -11)
            .Nod(-2, 8)
            .Pivot(Left, 50, 22)
            .Arms(Digging, Home),
        Through: new(0.05f, 0.02f, 0.02f)
    );

    /// <summary>
    /// More than LeftHook with its signs turned. The wind-up twists by only 16, against 48 there,
    /// yet the swing is as large: from 16 to -66 is 82 degrees, and from -48 to 30 is 78.
    /// </summary>
    public static readonly Punch RightHook = new(
        Right,
        Spots.Jaw(Right),
        Load: Guard
            .Shift(0.07f, -0.07f, -0.05f)
            .Twist(8, 16)
            .Lean(-2, 10)
            .Pivot(Right, 48, 8)
            .With(Right, Wide)
            .MoveGlove(Left, 0.06f, 0, 0.02f),
        Drive: Close.Shift(0.04f, -0.055f, 0.31f).Twist(-24, -6).Lean(3, 5).Pivot(Right, 20, 34).Arms(Home, Swinging),
        Contact: Close
            .Shift(-0.02f, -0.02f, 0.44f)
            .Twist(-54, -66)
            .Lean(5, -7)
            .Nod(3, -14, -4)
            .Pivot(Right, -8, 54)
            .Arms(Home, Hooked),
        Through: new(-0.13f, 0, -0.01f)
    );

    /// <summary>
    /// The wind-up sets only the right arm and leaves the left glove in Guard; from Drive on, Home
    /// holds it to the jaw, since by then the shoulders turn away from the head.
    /// </summary>
    public static readonly Punch RightBodyHook = new(
        Right,
        Spots.Ribs(Right),
        Load: Guard.Shift(0.08f, -0.15f, -0.04f).Twist(8, 16).Lean(7, 16).Pivot(Right, 48, 12).With(Right, WideLow),
        Drive: Close
            .Shift(0.07f, -0.17f, 0.3f)
            .Twist(-22, -4)
            .Lean(11, 15)
            .Pivot(Right, 20, 38)
            .Arms(Home, WideLow.Moved(0.04f, 0.04f, 0.1f)),
        Contact: Close
            .Shift(0.04f, -0.14f, 0.4f)
            .Twist(-50, -58)
            .Lean(11, 11)
            .Nod(-2, -12)
            .Pivot(Right, -4, 56)
            .Arms(Home, Digging),
        Through: new(-0.05f, 0.02f, 0.02f)
    );

    /// <summary>
    /// The power comes from the legs: the body climbs from -0.17 through -0.14 to 0, while the lean
    /// goes from 14 forward to 8 back. Raising the wind-up would shorten that climb and make the
    /// punch harder to read.
    /// </summary>
    public static readonly Punch LeftUppercut = new(
        Left,
        Spots.Chin,
        Load: Guard
            .Shift(-0.05f, -0.17f, 0.03f)
            .Twist(-18, -40)
            .Lean(14, -13)
            .Nod(-6)
            .Pivot(Right, 32, 30)
            .Arms(Scooping, Home),
        Drive: Close
            .Shift(-0.05f, -0.14f, 0.34f)
            .Twist(-2, -18)
            .Lean(10, -9)
            .Nod(-6)
            .Pivot(Right, 36, 30)
            .Arms(Scooping.Moved(-0.02f, 0.1f, 0.1f), Home),
        Contact: Close
            .Shift(-0.03f, 0, 0.48f)
            .Twist(14, 24)
            .Lean(-8, 7)
            .Nod(0, 6)
            .Pivot(Left, 38, 26)
            .Pivot(Right, 40, 36)
            .Arms(Rising, Home),
        Through: new(0, 0.2f, -0.03f)
    );

    /// <summary>
    /// Through is the same as in LeftUppercut, because its sideways part is 0 and there is nothing
    /// to mirror. The glove goes on up by 0.2, the longest follow-through here, and draws back by
    /// 0.03.
    /// </summary>
    public static readonly Punch RightUppercut = new(
        Right,
        Spots.Chin,
        Load: Guard
            .Shift(0.06f, -0.17f, -0.04f)
            .Twist(8, 12)
            .Lean(11, 14)
            .Nod(-6)
            .Pivot(Right, 46, 14)
            .With(Right, Scooping),
        Drive: Close
            .Shift(0.04f, -0.14f, 0.34f)
            .Twist(-24, -8)
            .Lean(9, 9)
            .Nod(-6)
            .Pivot(Right, 20, 38)
            .Arms(Home, Scooping.Moved(-0.02f, 0.1f, 0.1f)),
        Contact: Close
            .Shift(-0.02f, 0, 0.49f)
            .Twist(-52, -62)
            .Lean(-6, -7)
            .Nod(0, -8)
            .Pivot(Left, 10, 12)
            .Pivot(Right, -4, 58)
            .Arms(Home, Rising),
        Through: new(0, 0.2f, -0.03f)
    );

    /// <summary>Where a fighter stands throughout a combination.</summary>
    public static readonly Pose ComboFooting = Close.Shift(0, 0, 0.21f);
}
