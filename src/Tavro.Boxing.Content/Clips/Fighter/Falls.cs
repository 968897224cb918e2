/*
 * Bakes the clips of a knockdown and of the rise from it, and gives the pose of lying on the
 * floor. The falls onto the back end in Land, which keys the body's arrival, one bounce and the
 * rest; a body shot has an ending of its own, on the knees and then the face. Topple is the shared
 * path of the falls that pass through a seat on the floor, varied by recoil, heading and lift. The
 * poses at the top are the stations that the clips move between, and GetUp sets out from the same
 * Supine in which a straight fall ends.
 */
using Tavro.Boxing.Content.Clips.Posing;
using Tavro.Engine.Animation.Clips;
using static Tavro.Boxing.Content.Clips.Fighter.Stances;
using static Tavro.Boxing.Content.Clips.Posing.Curves;
using static Tavro.Boxing.Content.Clips.Posing.Side;

namespace Tavro.Boxing.Content.Clips.Fighter;

/// <summary>Going down, lying there and getting up.</summary>
internal static class Falls
{
    /// <summary>
    /// The moment the back, or in Folded the knees, meets the floor. The keys around it have fixed
    /// times, 0.48 and Landing - 0.15 in Topple and 1 in Folded, so they stay in order only while
    /// it lies between 0.63 and 1.
    /// </summary>
    private const float Landing = FightTimings.FallSeconds;

    private static readonly Arm Sprawled = new(new(0.76f, -0.2f, -0.04f), new(0.6f, 0.6f, -0.15f), -30);
    private static readonly Arm Overhead = new(new(0.66f, 0.62f, -0.04f), new(1, -0.6f, -0.1f), 20);
    private static readonly Arm Trailing = new(new(0.42f, 0.2f, 0.6f), new(1, -0.6f, -0.2f), 40);
    private static readonly Arm Propping = new(new(0.4f, -0.42f, -0.2f), new(0.6f, 0.2f, -1), 30);

    private static readonly Pose Supine = new(
        Hips: new(0.04f, 0.125f, -0.62f),
        Pelvis: new(-88, 4, 0),
        Chest: new(-90, 0, 0),
        Head: new(-92, -28, 0),
        Left: Overhead,
        Right: Sprawled,
        LeftFoot: new Foot(new(-0.24f, 0, 0.49f), Turn: -14, Heel: -62),
        RightFoot: new Foot(new(0.28f, 0, 0.16f), Turn: 20, Heel: -8)
    );

    /// <summary>
    /// Keeps the feet of Supine, so that the legs lie still as the trunk goes from sitting to flat.
    /// Static fields are set from top to bottom: Supine and the arms must stay above this one.
    /// </summary>
    private static readonly Pose Seated = Supine with
    {
        Hips = new(0.04f, 0.14f, -0.58f),
        Pelvis = new(-42, 8, 0),
        Chest = new(-22, 4, 0),
        Head = new(8, 0, 0),
        Left = Trailing,
        Right = Trailing.Moved(0.1f, -0.2f, -0.08f),
    };

    private static readonly Pose Kneeling = Guard with
    {
        Hips = new(0.03f, 0.51f, 0),
        Pelvis = new(14, 12, 0),
        Chest = new(34, 6, 0),
        Head = new(42, 0, 0),
        Left = Arm.OnRibs,
        Right = Arm.OnRibs.Moved(0.04f, -0.1f, -0.02f),
        LeftFoot = new Foot(new(-0.14f, 0, -0.28f), Turn: 4, Heel: 74),
        RightFoot = new Foot(new(0.16f, 0, -0.3f), Turn: 8, Heel: 74),
    };

    public static AnimationClip OnBack(string name) => Topple(name, Recoils.FaceHard, heading: 0, lift: 0);

    public static AnimationClip Lifted(string name) => Topple(name, Recoils.Chin, heading: 0, lift: 0.22f);

    /// <summary>
    /// The hand's sign picks the way he spins, so one formula serves hooks from either side.
    /// Recoils.Jaw takes the same hand, which keeps the snap of the head and the turn of the body
    /// in agreement.
    /// </summary>
    public static AnimationClip Spun(string name, Side hand) =>
        Topple(name, Recoils.Jaw(hand), heading: -48 * (int)hand, lift: 0.05f);

    /// <summary>Out on his feet: he goes over like a plank.</summary>
    public static AnimationClip Stiff(string name)
    {
        // Less than halfway to Supine, with the feet taken from Guard and only pivoted, so that he
        // tips about his heels. No seated pose comes between this and Land; one would bend him at
        // the hips and spoil the plank.
        var tipping = AtEase
            .Towards(Supine, 0.42f)
            .Arms(Arm.Dropped)
            .Feet(Guard.LeftFoot.Pivoted(10, -30), Guard.RightFoot.Pivoted(35, -10));
        var clip = new Choreography(name, Guard)
            .Jolt(Recoil.SnapSeconds, Recoils.Face.Snap)
            .Then(0.3f, AtEase.FeetOf(Guard).Shift(0, 0, -0.1f).Lean(-12).Nod(-20))
            .Then(0.58f, tipping.Shift(0, 0.12f, -0.12f));
        return Land(clip, Supine).Bake();
    }

    /// <summary>A body shot: he folds, drops to his knees and pitches onto his face, clear of the opponent.</summary>
    public static AnimationClip Folded(string name, Side hand)
    {
        var way = (int)hand;
        var recoil = Recoils.Ribs(hand);
        var kneeling = Kneeling.Turned(35 * way);
        var prone = (
            Kneeling with
            {
                Hips = new(0, 0.14f, 0.45f),
                Pelvis = new(88, 0, 0),
                Chest = new(90, 0, 0),
                Head = new(90, 62 * way, 0),
                Left = new Arm(new(0.42f, 0.62f, 0.06f), new(1, -0.4f, -0.1f), 60),
                Right = new Arm(new(0.42f, -0.5f, 0.06f), new(1, 0, -0.1f), 60),
                LeftFoot = new Foot(new(-0.2f, 0.02f, -0.55f), Heel: 115),
                RightFoot = new Foot(new(0.18f, 0.02f, -0.555f), Heel: 115),
            }
        ).Turned(68 * way);
        // The reel takes the stance of the kneeling pose before the knees land, so the feet do not
        // slide at the impact. On the way from the knees to the face the halfway pose is raised by
        // 0.11, because a plain blend would carry the body too low.
        return new Choreography(name, Guard)
            .Jolt(Recoil.SnapSeconds, recoil.Snap)
            .Then(0.26f, recoil.Reel)
            .Then(0.55f, recoil.Reel.Towards(kneeling, 0.25f).StandingAs(kneeling))
            .Impact(Landing, kneeling)
            .Jolt(1, kneeling.Shift(0, -0.005f, -0.05f).Lean(10).Nod(10))
            .Then(1.4f, kneeling.Towards(prone, 0.5f).Shift(0, 0.11f, 0.02f))
            .Impact(1.6f, prone)
            .Jolt(1.72f, prone.Shift(0, 0.03f, 0).Nod(-6))
            .Impact(1.9f, prone)
            .Bake();
    }

    /// <summary>Flat on his back, chest heaving and head rolling.</summary>
    public static Pose Lying(float phase) =>
        (Supine with { Chest = Supine.Chest + Vector3.UnitX * 3 * Pulse(2 * phase) })
            .Nod(6 * Pulse(phase), 34 * Pulse(phase))
            .MoveGlove(Right, -0.05f * Pulse(phase), 0, 0.1f * Pulse(phase));

    public static AnimationClip GetUp(string name)
    {
        var sitting = Seated
            .Lean(6, 8)
            .Nod(14)
            .Arms(Arm.Dropped, Propping)
            .Feet(Guard.LeftFoot.Stepped(0, -0.22f), Supine.RightFoot);
        // The left foot is the one that sitting planted, and the dazed pose after this keeps it
        // too. He rises over a foot that stays put, and only the last key brings it back to Guard.
        var crouching = Guard with
        {
            Hips = new(0.08f, 0.44f, -0.36f),
            Pelvis = new(22, 26, 4),
            Chest = new(48, 18, 6),
            Head = new(30, 6, 0),
            Left = Arm.Dropped.Moved(0, -0.14f, -0.06f),
            Right = Arm.Hanging,
            LeftFoot = sitting.LeftFoot,
            RightFoot = Guard.RightFoot.Pivoted(36, 40),
        };
        return new Choreography(name, Supine)
            .Then(0.36f, sitting)
            .Then(0.74f, crouching.Reach(Right, new(0.42f, 0.08f, -0.05f)))
            .Then(1.12f, Dazed.Shift(0.03f, -0.07f, -0.13f).Lean(14).Nod(8, -10).FeetOf(crouching).Pivot(Right, 42, 18))
            .Then(FightTimings.GetUpLength, Guard)
            .Bake();
    }

    /// <param name="heading">Degrees by which he turns to the right on the way down.</param>
    /// <param name="lift">Metres by which the blow takes him off his feet.</param>
    private static AnimationClip Topple(string name, Recoil recoil, float heading, float lift)
    {
        var reeling = recoil.Reel.Lean(-8).Shift(0, lift / 2 - 0.04f, -0.04f);
        // Lift raises the body and also tips it back, here by 120 degrees a metre and in the
        // seated pose by 150. For Lifted, 0.22 gives 26.4 and then 33 degrees; for OnBack both are
        // 0.
        var dropping = reeling.Towards(Seated.Turned(heading), 0.55f).Shift(0, lift, 0).Lean(-lift * 120).Nod(-14);
        var seated = Seated.Turned(heading).Lean(-lift * 150);
        var clip = new Choreography(name, Guard)
            .Jolt(Recoil.SnapSeconds, recoil.Snap)
            .Then(0.28f, reeling)
            .Then(0.48f, dropping.Feet(dropping.LeftFoot.Lifted(0.06f + lift), dropping.RightFoot.Lifted(0.01f + lift)))
            .Impact(
                Landing - 0.15f,
                seated.Feet(seated.LeftFoot.Lifted(0.1f + lift), seated.RightFoot.Lifted(0.03f + lift))
            );
        return Land(clip, Supine.Turned(heading)).Bake();
    }

    // The back hits first; head, arms and legs arrive after it, bounce once and settle.
    private static Choreography Land(Choreography clip, Pose flat)
    {
        var kicked = flat.Feet(flat.LeftFoot.Lifted(0.28f), flat.RightFoot.Lifted(0.16f));
        // One hundredth of the head's tilt, reversed, so that a multiple of it lifts head or chest
        // off the floor by a share of the tilt. Supine's -92 gives 0.92: times 24 the head is at
        // about -70 as the back lands, and times 4 at about -88 in the bounce. Y is left at 0 to
        // keep the turn of the head.
        var upright = new Vector3(flat.Head.X, 0, flat.Head.Z) * -0.01f;
        return clip.Impact(
                Landing,
                (kicked with { Head = flat.Head + upright * 24 }).Arms(Trailing.Moved(0.16f, 0.1f, -0.14f))
            )
            .Jolt(
                Landing + 0.12f,
                (kicked with { Chest = flat.Chest + upright * 7, Head = flat.Head + upright * 4 })
                    .Shift(0, 0.025f, 0)
                    .MoveGloves(0, 0, 0.08f)
            )
            .Impact(Landing + 0.32f, flat)
            .Jolt(Landing + 0.44f, flat.MoveGloves(0, 0, 0.04f).Nod(0, 8))
            .Then(Landing + 0.8f, flat);
    }
}
