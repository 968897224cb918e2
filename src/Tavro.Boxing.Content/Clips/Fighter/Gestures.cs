/*
 * Makes the shows a fighter puts on outside the exchange of blows, in two forms. The clips, such
 * as the taunt and the openings before the bell, are keyed by time and end in Guard, so that the
 * fight can take over from there. The moods after the verdict are functions from a phase to a
 * pose, built from curves, and have no length of their own. None of them raises a cue, so even the
 * shadow boxing tells the fight nothing of a punch.
 */
using Tavro.Boxing.Content.Clips.Posing;
using Tavro.Engine.Animation.Clips;
using static Tavro.Boxing.Content.Clips.Fighter.Stances;
using static Tavro.Boxing.Content.Clips.Posing.Curves;
using static Tavro.Boxing.Content.Clips.Posing.Side;

namespace Tavro.Boxing.Content.Clips.Fighter;

/// <summary>What a fighter does for the crowd: before the bell, over a fallen opponent and after the verdict.</summary>
internal static class Gestures
{
    /// <summary>
    /// These hold the methods themselves, so no clip is baked and no pose computed until a caller
    /// invokes an entry. That is also why they may stand above the arms and the pose that those
    /// methods read.
    /// </summary>
    public static readonly Func<string, AnimationClip>[] Starts = [TouchGloves, CallOut, ShadowBox];
    public static readonly Func<float, Pose>[] Wins = [ArmsAloft, FistPump, Flexing];
    public static readonly Func<float, Pose>[] Losses = [HeadHung, Winded];

    private static readonly Arm Flexed = new(new(0.33f, 0.58f, 0.06f), new(1, -0.5f, 0), -50);
    private static readonly Arm OnHip = new(new(0.17f, -0.34f, 0.12f), new(1, 0, -0.5f), 60);
    private static readonly Arm Touching = new(new(0.02f, 0.1f, 0.36f), new(1, -0.6f, -0.2f), 20);

    private static readonly Pose Proud = AtEase.Lean(-7).Nod(-10);

    /// <summary>Spreads his arms and beckons twice.</summary>
    public static AnimationClip Taunt(string name)
    {
        var open = Proud.Arms(new Arm(new(0.56f, -0.04f, 0.44f), new(0.3f, -1, -0.5f), -70));
        var beckoning = Proud.Lean(5).Nod(-6, 0, 7).Arms(new Arm(new(0.36f, 0.26f, 0.3f), new(0.4f, -1, -0.1f), -80));
        return new Choreography(name, Guard)
            .Then(0.3f, open)
            .Then(0.52f, beckoning)
            .Then(0.74f, open)
            .Then(0.96f, beckoning)
            .Then(1.45f, Guard)
            .Bake();
    }

    /// <summary>Shakes the fog out of his head and puts his gloves back up.</summary>
    public static AnimationClip ShakeOff(string name) =>
        new Choreography(name, Dazed.Lean(10))
            .Then(0.18f, Dazed.Lean(8).Nod(6, 26, 8))
            .Then(0.34f, Dazed.Lean(5).Nod(4, -26, -8))
            .Then(0.5f, Dazed.Nod(0, 14, 4))
            .Then(0.9f, Guard)
            .Bake();

    private static AnimationClip TouchGloves(string name)
    {
        // Both poses use one arm, Touching, and differ by an offset. The gloves therefore part and
        // meet along the same line, and moving Touching moves the whole gesture.
        var apart = AtEase.Lean(-3).Arms(Touching.Moved(0.3f, 0.05f, 0.04f));
        var together = AtEase.Shift(0, -0.03f, 0).Lean(6).Nod(6).Arms(Touching);
        return new Choreography(name, Guard)
            .Then(0.4f, apart)
            .Impact(0.56f, together)
            .Jolt(0.8f, apart)
            .Impact(0.96f, together)
            .Then(1.35f, together.Nod(-8, 0, 20).MoveGloves(0.08f, -0.06f, 0))
            .Then(1.7f, together.Nod(-8, 0, -20).MoveGloves(0.08f, -0.06f, 0))
            .Then(2.2f, Guard)
            .Bake();
    }

    private static AnimationClip CallOut(string name)
    {
        var pointing = Proud
            .Twist(8, 28)
            .Nod(8)
            .Arms(new Arm(new(0.66f, 0.04f, 0.57f), new(0.6f, -1, -0.3f), 70), Arm.Hanging);
        var thumping = Proud.Arms(Arm.Hanging, new Arm(new(-0.06f, 0.16f, 0.21f), new(1, -0.7f, 0), -10));
        return new Choreography(name, Guard)
            .Then(0.35f, thumping.MoveGlove(Right, 0.14f, 0, 0.2f))
            .Impact(0.5f, thumping)
            .Jolt(0.68f, thumping.MoveGlove(Right, 0.1f, 0, 0.16f))
            .Impact(0.82f, thumping)
            .Then(1.25f, pointing)
            .Then(1.9f, pointing.Lean(4).Nod(6))
            .Then(2.4f, Guard)
            .Bake();
    }

    private static AnimationClip ShadowBox(string name)
    {
        // The contact poses are made for an opponent within reach and for feet that have stepped
        // in. InTheAir undoes both before the poses are keyed.
        var (jab, cross) = (InTheAir(Punches.Jab), InTheAir(Punches.Cross));
        return new Choreography(name, Guard)
            .Then(0.2f, Punches.Jab.Load)
            .Impact(0.34f, jab)
            .Then(0.52f, Guard)
            .Impact(0.66f, jab)
            .Then(0.84f, Punches.Cross.Load)
            .Impact(1, cross)
            .Then(1.3f, Guard.Shift(-0.08f, -0.15f, 0).Lean(14, -14).Arms(Arm.AtChin))
            .Then(1.55f, Guard.Shift(0.08f, -0.13f, 0).Lean(10, 14).Arms(Arm.AtChin))
            .Then(1.95f, Guard)
            .Bake();

        // Pulls the body back by 0.1, puts it in the stance of Guard and aims the glove at a fixed
        // point, 1.48 up and 0.9 ahead. Reach comes last because a contact pose has no glove
        // position of its own.
        static Pose InTheAir(Punch punch) =>
            punch.Contact.Shift(0, 0, -0.1f).StandingAs(Guard).Reach(punch.Hand, new(0, 1.48f, 0.9f));
    }

    /// <summary>
    /// The gloves run at twice the phase of the head, two pumps to one look around. Keep such
    /// factors whole: a curve with a period of 1 closes at the end of a cycle only then.
    /// </summary>
    private static Pose ArmsAloft(float phase) =>
        Bounce(
            Proud
                .Nod(-8, 22 * Wave(phase))
                .Twist(0, 10 * Wave(phase))
                .Arms(Arm.Raised.Moved(0, -0.13f * Pulse(2 * phase), 0)),
            phase,
            0.6f
        );

    /// <summary>
    /// One glove rests on the hip as the other pumps three times a cycle. Its height runs from 0.03
    /// above Raised, where Pulse is 0, to 0.21 below it, where Pulse is 1.
    /// </summary>
    private static Pose FistPump(float phase) =>
        Bounce(
            Proud
                .Lean(0, -5)
                .Nod(-4, 12 * Wave(phase))
                .Arms(OnHip, Arm.Raised.Moved(-0.1f, 0.03f - 0.24f * Pulse(3 * phase), 0.06f)),
            phase,
            0.4f
        );

    private static Pose Flexing(float phase) =>
        Bounce(
            Proud
                .Twist(0, 14 * Wave(phase))
                .Nod(6, 34 * Wave(phase))
                .Arms(Flexed.Moved(-0.07f * Pulse(2 * phase), -0.03f * Pulse(2 * phase), 0)),
            phase,
            0.2f
        );

    /// <summary>
    /// The turn of the head is a product of two curves, so the shaking swells and dies away within
    /// a cycle; where Pulse is 0 the head does not turn.
    /// </summary>
    private static Pose HeadHung(float phase) =>
        AtEase.Lean(11 + 2 * Wave(2 * phase)).Nod(30, 16 * Wave(2 * phase) * Pulse(phase)).Arms(OnHip);

    /// <summary>
    /// Pelvis is set after Lean and Nod, so it holds still while the trunk heaves. Arms gives only
    /// the bend of the elbows, and Reach then pins each glove to a fixed point 0.55 up; called the
    /// other way round, Arms would wipe out those points.
    /// </summary>
    private static Pose Winded(float phase) =>
        (
            AtEase.Shift(0, -0.1f, -0.1f).Lean(44 + 3 * Wave(3 * phase)).Nod(20 - 16 * Pulse(phase)) with
            {
                Pelvis = new(34, 8, 0),
            }
        )
            .Arms(new Arm(default, new(1, 0, -0.5f), 60))
            .Reach(Left, new(-0.19f, 0.55f, 0.2f))
            .Reach(Right, new(0.25f, 0.55f, 0.12f));
}
