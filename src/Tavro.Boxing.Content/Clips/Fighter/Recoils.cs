/*
 * Builds Snap and Reel for each kind of blow as offsets from Stances.Guard. Blows down the middle
 * are fields made once, while Jaw and Ribs build a new Recoil per call and mirror one set of
 * numbers by the sign of the striking hand. FighterStateMachine turns them into clips with
 * Recoil.Bake, in some cases after Recoil.Scaled, which puts the Reel's feet back where the guard
 * has them.
 */
using Tavro.Boxing.Content.Clips.Posing;
using static Tavro.Boxing.Content.Clips.Fighter.Stances;
using static Tavro.Boxing.Content.Clips.Posing.Side;

namespace Tavro.Boxing.Content.Clips.Fighter;

/// <summary>The ways of being hit. A side is that of the hand which struck, so a left hook throws him to his own left.</summary>
internal static class Recoils
{
    /// <summary>
    /// Pivot takes absolute angles, not offsets. 42 and 14 are the turns that the guard already
    /// has, so only the heels change: the right sinks from 16 to 5 and the left from 3 to -6,
    /// rocked back.
    /// </summary>
    public static readonly Recoil Face = new(
        Snap: Guard.Shift(0, 0, -0.02f).Lean(-13, -2).Nod(-37, -14, -8).MoveGloves(0.07f, -0.1f, 0.07f),
        Reel: Guard
            .Shift(0.01f, -0.015f, -0.08f)
            .Lean(-17, -3)
            .Nod(-18, -10, -4)
            .MoveGloves(0.08f, -0.14f, 0.05f)
            .Pivot(Right, 42, 5)
            .Pivot(Left, 14, -6)
    );

    /// <summary>
    /// The right foot steps back 0.24 to stay under hips that go back 0.22. Scaled drops that step,
    /// so the light version stays on the spot.
    /// </summary>
    public static readonly Recoil FaceHard = new(
        Snap: Guard.Shift(0, 0.01f, -0.04f).Lean(-18).Nod(-42, -18, -8).MoveGloves(0.08f, -0.06f, 0.1f),
        Reel: Guard
            .Shift(0.03f, -0.035f, -0.22f)
            .Lean(-24)
            .Nod(-14, -8)
            .Arms(Arm.Flung, Arm.Dropped)
            .Step(Right, 0.03f, -0.24f)
            .Pivot(Left, 14, -16)
    );

    public static readonly Recoil Stomach = new(
        Snap: Guard.Shift(0, -0.02f, -0.09f).Lean(14).Nod(-8).MoveGloves(0, -0.04f, 0.02f),
        Reel: Guard
            .Shift(0, -0.07f, -0.14f)
            .Lean(22)
            .Nod(10)
            .Twist(-4, -8)
            .Arms(Guard.Left.Moved(-0.1f, -0.1f, -0.03f), Arm.OnRibs)
    );

    public static readonly Recoil Chin = new(
        Snap: Guard
            .Shift(0, 0.045f, -0.02f)
            .Lean(-19)
            .Nod(-46)
            .MoveGloves(0.08f, -0.16f, 0.08f)
            .Pivot(Left, 14, 18)
            .Pivot(Right, 42, 26),
        Reel: Guard
            .Shift(0.03f, -0.01f, -0.17f)
            .Lean(-28)
            .Twist(-6, -12)
            .Nod(-28, 6)
            .Arms(Arm.Flung, Arm.Flung.Moved(-0.06f, -0.14f, 0))
            .Step(Right, 0.03f, -0.26f)
            .Pivot(Left, 14, -18)
    );

    /// <summary>
    /// In the Reel, Arms must come before With: it sets both arms, and With then replaces the one
    /// on the striking hand's side.
    /// </summary>
    public static Recoil Jaw(Side hand)
    {
        var away = (int)hand;
        return new(
            Snap: Guard
                .Shift(0.02f * away, 0, -0.02f)
                .Lean(-5, 9 * away)
                .Twist(0, 10 * away)
                .Nod(-10, 50 * away, 18 * away)
                .MoveGloves(0.05f, -0.07f, 0.04f),
            Reel: Guard
                .Shift(0.12f * away, -0.07f, -0.11f)
                .Lean(-4, 22 * away)
                .Twist(12 * away, 28 * away)
                .Nod(8, 42 * away, 12 * away)
                .Arms(Arm.Dropped.Moved(0, 0.12f, -0.06f))
                .With(hand, Arm.Flung.Moved(-0.08f, -0.12f, -0.06f))
                .Step(hand, 0.15f * away, -0.12f)
        );
    }

    /// <summary>
    /// The lean has the opposite sign to the shift, so the hips are driven away while the trunk
    /// folds over the struck side.
    /// </summary>
    public static Recoil Ribs(Side hand)
    {
        var away = (int)hand;
        // The cast relies on the two sides being each other's negatives. A left hand lands on his
        // right ribs, as in Spots.Ribs.
        var struck = (Side)(-away);
        return new(
            Snap: Guard
                .Shift(0.08f * away, -0.01f, -0.05f)
                .Lean(6, -15 * away)
                .Nod(-12, 0, 8 * away)
                .MoveGlove(struck, 0.03f, -0.1f, 0),
            Reel: Guard
                .Shift(0.11f * away, -0.12f, -0.13f)
                .Lean(23, -22 * away)
                .Twist(-6 * away, -14 * away)
                .Nod(14, -14 * away)
                .With(struck, Arm.OnRibs)
                .Step(hand, 0.1f * away, -0.08f)
        );
    }
}
