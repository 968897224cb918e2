/*
 * Turns one list of blows into two clips, the attack of the fighter who throws them and the
 * reaction of the one who takes them. Both walk the blows by index and read the same Hits, so that
 * the punch and the recoil of blow i meet at Hits[i]. The last blow is paired with the last hit,
 * so a timing must hold exactly as many hits as there are blows.
 */
using Tavro.Boxing.Content.Clips.Posing;
using Tavro.Engine.Animation.Clips;
using static Tavro.Boxing.Content.Clips.Fighter.Stances;
using static Tavro.Boxing.Content.Clips.Posing.Side;

namespace Tavro.Boxing.Content.Clips.Fighter;

/// <summary>A super attack. The attack and the reaction are made from one list of blows, and so keep step.</summary>
internal sealed class Combo(ComboTiming timing, params (Punch Punch, Recoil Recoil)[] blows)
{
    public static readonly Combo ShortCross = new(
        FightTimings.ShortCross,
        (Punches.Jab, Recoils.Face),
        (Punches.BodyJab, Recoils.Stomach),
        (Punches.Cross, Recoils.FaceHard)
    );

    public static readonly Combo SwingDestroyer = new(
        FightTimings.SwingDestroyer,
        (Punches.LeftBodyHook, Recoils.Ribs(Left)),
        (Punches.RightBodyHook, Recoils.Ribs(Right)),
        (Punches.LeftHook, Recoils.Jaw(Left)),
        (Punches.RightHook, Recoils.Jaw(Right))
    );

    public static readonly Combo Hurricane = new(
        FightTimings.Hurricane,
        (Punches.Jab, Recoils.Face),
        (Punches.Cross, Recoils.Face),
        (Punches.LeftBodyHook, Recoils.Ribs(Left)),
        (Punches.RightHook, Recoils.Jaw(Right)),
        (Punches.LeftHook, Recoils.Jaw(Left)),
        (Punches.RightUppercut, Recoils.Chin)
    );

    public AnimationClip BakeAttack(string name)
    {
        var clip = new Choreography(name, Guard);
        // The first blow passes 0, which Chain takes as the sign for a full wind-up. A later one
        // starts when the glove before it leaves its mark: after a hit at 0.5 that is 0.5 + 0.07 =
        // 0.57.
        for (var i = 0; i < blows.Length; i++)
            blows[i]
                .Punch.Chain(clip, i == 0 ? 0 : timing.Hits[i - 1] + Punch.Dwell, timing.Hits[i], Punches.ComboFooting);
        return blows[^1]
            .Punch.Recover(clip, timing.Hits[^1], timing.Length, Punches.ComboFooting)
            .Raising(Cues.SuperHit(timing.Hits[^1]))
            .Bake();
    }

    public AnimationClip BakeReaction(string name)
    {
        var clip = new Choreography(name, Guard).Then(timing.Hits[0] / 2, Guard.Shift(0, -0.02f, -0.04f).Lean(-4));
        for (var i = 0; i < blows.Length - 1; i++)
        {
            var (hit, next, recoil) = (timing.Hits[i], timing.Hits[i + 1], blows[i].Recoil);
            // Each hit finds him in the same dazed pose, so any recoil can follow any other. The
            // reel is keyed at 55% of the gap: hits at 0.5 and 0.9 put it at 0.72.
            clip.Then(hit, Dazed)
                .Jolt(
                    hit + Recoil.SnapSeconds,
                    recoil.Snap.Arms(Dazed.Left.Moved(0.06f, 0.08f, 0), Dazed.Right.Moved(0.06f, 0.08f, 0))
                )
                .Then(float.Lerp(hit, next, 0.55f), Dazed.Towards(recoil.Reel, 0.6f).FeetOf(Dazed));
        }
        return blows[^1]
            .Recoil.Play(clip.Then(timing.Hits[^1], Dazed), timing.Hits[^1], timing.Length)
            .Raising(Cues.Interrupted)
            .Bake();
    }
}
