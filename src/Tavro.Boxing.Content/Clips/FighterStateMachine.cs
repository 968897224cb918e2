/*
 * Bakes the clips of a fighter's body and joins them into the one StateMachine that Shared hands
 * out. The first read of Shared runs Build, which calls the Groups in parallel and puts their
 * states on a layer ahead of FaceLayer.Shared. Held, Once, Thrown and Struck make states numbered
 * by an enum member, and Named makes those known by name alone. ReturnsTo links one state to the
 * next by name, so a state and whatever returns to it must spell that name alike.
 */
using Tavro.Boxing.Content.Boxers.Faces;
using Tavro.Boxing.Content.Clips.Fighter;
using Tavro.Boxing.Content.Clips.Posing;
using Tavro.Boxing.Content.Clips.Walking;
using Tavro.Boxing.Fight.Animation;
using Tavro.Engine.Animation.Clips;
using Tavro.Engine.Animation.States;
using static Tavro.Boxing.Content.Clips.Posing.Side;
using static Tavro.Boxing.Fight.Animation.PlayerAnimationHandler;
using static Tavro.Boxing.Fight.Animation.PlayerAnimationsEnum;

namespace Tavro.Boxing.Content.Clips;

/// <summary>Everything that a fighter's body can do, on layer 0, and his faces, on layer 1.</summary>
public static class FighterStateMachine
{
    /// <summary>
    /// Recoil.Play puts its keys at 0.08, 0.198, 0.374 and 0.55 s for this length. Below about 0.23
    /// s the Reel at 36% would no longer come after the Snap at 0.08, and Choreography would throw.
    /// </summary>
    private const float LightRecoilSeconds = 0.55f;
    private const float HeavyRecoilSeconds = 0.95f;
    private const float GestureCycleSeconds = 3.2f;
    private const float SettlingSeconds = 0.6f;

    /// <summary>The one numbered state whose name is not its number's: behaviour starts it by its id.</summary>
    private const string BlockedHitName = "GetHit Blocked";

    /// <summary>
    /// Each entry bakes all its clips when called, and Build may call several at once, so code that
    /// the groups share must not change common state without synchronisation.
    /// </summary>
    private static readonly Func<IEnumerable<AnimatorState>>[] Groups =
    [
        Standing,
        Attacking,
        Defending,
        Hurt,
        Down,
        Performing,
    ];

    /// <summary>
    /// Lazy runs Build once, even if several threads ask together, and keeps the build out of the
    /// type's initialiser. There, worker threads that touch this class's statics would wait for an
    /// initialiser that is itself waiting for them.
    /// </summary>
    private static readonly Lazy<StateMachine> Built = new(Build);

    public static StateMachine Shared => Built.Value;

    /// <summary>
    /// AsOrdered keeps the states in the order of Groups whichever finishes first. BlockY starts at
    /// 1, which is the high guard in Stances.Covering.
    /// </summary>
    private static StateMachine Build() =>
        new(
            [new(SpeedParameter, Default: 1), new(IdleBlendParameter), new(BlockX), new(BlockY, Default: 1)],
            new AnimatorLayer(Groups.AsParallel().AsOrdered().SelectMany(bake => bake())),
            FaceLayer.Shared
        );

    /// <summary>
    /// The five idles sit at 0, 0.25, 0.5, 0.75 and 1 of the blend parameter. The float divisor
    /// prevents integer division, and there must be at least two idles or it would be 0.
    /// </summary>
    private static IEnumerable<AnimatorState> Standing() =>
        [
            Held(
                Idle,
                name => new Blend(
                    IdleBlendParameter,
                    [.. Stances.Idles.Select((idle, i) => (i / (Stances.Idles.Length - 1f), Idling(name, idle)))]
                )
            ) with
            {
                SpeedParameter = SpeedParameter,
            },
            Held(IdleBase, name => Idling(name, Stances.Breathing)),
            Held(IdleBlockHigh, name => Idling(name, Stances.PeekABoo)),
        ];

    // Tiredness slows the punches but not the super attacks, which would lose step with their reactions.
    private static IEnumerable<AnimatorState> Attacking() =>
        [
            Thrown(LeftJabTop, Punches.Jab, FightTimings.Jab),
            Thrown(LeftJabBottom, Punches.BodyJab, FightTimings.BodyJab),
            Thrown(RightCrossTop, Punches.Cross, FightTimings.Cross),
            Thrown(RightCrossBottom, Punches.BodyCross, FightTimings.BodyCross),
            Thrown(LeftHookTop, Punches.LeftHook, FightTimings.Hook),
            Thrown(LeftHookBottom, Punches.LeftBodyHook, FightTimings.BodyHook),
            Thrown(RightHookTop, Punches.RightHook, FightTimings.Hook),
            Thrown(RightHookBottom, Punches.RightBodyHook, FightTimings.BodyHook),
            Thrown(LeftUppercut, Punches.LeftUppercut, FightTimings.Uppercut),
            Thrown(RightUppercut, Punches.RightUppercut, FightTimings.Uppercut),
            Once(Short_cross_Attack, Combo.ShortCross.BakeAttack),
            Once(Swing_Destroyer_Attack, Combo.SwingDestroyer.BakeAttack),
            Once(Hurricane_combo_Attack, Combo.Hurricane.BakeAttack),
        ];

    /// <summary>
    /// The blocked hit is built by hand because Held would name it after its enum member. Its Id
    /// and its return to Idle therefore have to be set here.
    /// </summary>
    private static IEnumerable<AnimatorState> Defending() =>
        [
            Held(Blocking, name => GuardBlend(name, Defences.Block)),
            new(BlockedHitName, GuardBlend(BlockedHitName, Defences.Absorb))
            {
                Id = (int)GetHit_Blocked,
                ReturnsTo = nameof(Idle),
            },
            Once(DodgeLeft, name => Defences.Dodge(name, Left)),
            Once(DodgeRight, name => Defences.Dodge(name, Right)),
        ];

    /// <summary>
    /// Scaled keeps the guard's feet, so the jaw recoils at 1.2 throw the body further than
    /// Hit_Hook_LU and Hit_Hook_RU do, yet without their sidestep.
    /// </summary>
    private static IEnumerable<AnimatorState> Hurt() =>
        [
            Struck(Hit_Jab_U, Recoils.Face, LightRecoilSeconds),
            Struck(Hit_Jab_D, Recoils.Stomach, LightRecoilSeconds),
            Struck(Hit_Hook_LU, Recoils.Jaw(Left), HeavyRecoilSeconds),
            Struck(Hit_Hook_RU, Recoils.Jaw(Right), HeavyRecoilSeconds),
            Struck(Hit_Hook_LD, Recoils.Ribs(Left), HeavyRecoilSeconds),
            Struck(Hit_Hook_RD, Recoils.Ribs(Right), HeavyRecoilSeconds),
            Struck(Hit_Uppercut, Recoils.Chin, HeavyRecoilSeconds),
            Struck(GetHitFrontLightCombat, Recoils.FaceHard.Scaled(0.4f), LightRecoilSeconds),
            Struck(GetHitFrontHeavyCombat, Recoils.FaceHard, HeavyRecoilSeconds),
            Struck(GetHitLeftLightCombat, Recoils.Jaw(Left).Scaled(0.45f), LightRecoilSeconds),
            Struck(GetHitLeftHeavyCombat, Recoils.Jaw(Left).Scaled(1.2f), HeavyRecoilSeconds),
            Struck(GetHitRightLightCombat, Recoils.Jaw(Right).Scaled(0.45f), LightRecoilSeconds),
            Struck(GetHitRightHeavyCombat, Recoils.Jaw(Right).Scaled(1.2f), HeavyRecoilSeconds),
            Once(Short_Cross_Hit, Combo.ShortCross.BakeReaction),
            Once(Swing_Destroyer_Hit, Combo.SwingDestroyer.BakeReaction),
            Once(Hurricane_combo_Hit, Combo.Hurricane.BakeReaction),
        ];

    /// <summary>
    /// The fall hands over to lying, which has no ReturnsTo and so lasts until another state is
    /// started; getting up leads to Idle. The knockouts have no ReturnsTo either, so the fighter is
    /// not sent back to his guard.
    /// </summary>
    private static IEnumerable<AnimatorState> Down() =>
        [
            Held(Knockdown_Fall, Falls.OnBack) with
            {
                ReturnsTo = nameof(Knockdown_LieDown),
            },
            Held(Knockdown_LieDown, name => Baker.Loop(name, GestureCycleSeconds, Falls.Lying)),
            Once(Knockdown_GetUp, Falls.GetUp),
            Once(Revive, Gestures.ShakeOff),
            Held(DeathBackCombat, Falls.Stiff),
            Named(Falls.Spun(FighterStates.KnockoutByLeftHook, Left)),
            Named(Falls.Spun(FighterStates.KnockoutByRightHook, Right)),
            Named(Falls.Folded(FighterStates.KnockoutByLeftBodyHook, Left)),
            Named(Falls.Folded(FighterStates.KnockoutByRightBodyHook, Right)),
            Named(Falls.Lifted(FighterStates.KnockoutByUppercut)),
        ];

    /// <summary>
    /// Zip pairs names with movements by position and silently stops at the shorter list, so each
    /// list in FighterStates must match its counterpart in order and length.
    /// </summary>
    private static IEnumerable<AnimatorState> Performing() =>
        [
            Once(Taunt, Gestures.Taunt),
            .. FighterStates.EntranceWalks.Zip(EntranceWalks.All, (name, bake) => Named(bake(name))),
            .. FighterStates.Starts.Zip(
                Gestures.Starts,
                (name, bake) => Named(bake(name)) with { ReturnsTo = nameof(Idle) }
            ),
            .. FighterStates.Wins.Zip(Gestures.Wins, KeptUp).SelectMany(states => states),
            .. FighterStates.Losses.Zip(Gestures.Losses, KeptUp).SelectMany(states => states),
        ];

    private static AnimationClip Idling(string name, Func<float, Pose> poseAt) =>
        Baker.Loop(name, Stances.IdleSeconds, poseAt);

    /// <summary>
    /// Bakes a clip for the guard at the points of a three by three grid, and the two parameters
    /// blend between them. For example, x = 1 with y = -1 is the low guard held to his own right.
    /// </summary>
    private static Blend GuardBlend(string name, Func<string, Pose, AnimationClip> bake) =>
        new(BlockX, BlockY, [-1, 0, 1], (x, y) => bake(name, Stances.Covering(x, y)));

    private static AnimatorState Thrown(PlayerAnimationsEnum id, Punch punch, PunchTiming timing) =>
        Once(id, name => punch.Bake(name, timing)) with
        {
            SpeedParameter = SpeedParameter,
        };

    private static AnimatorState Struck(PlayerAnimationsEnum id, Recoil recoil, float seconds) =>
        Once(id, name => recoil.Bake(name, seconds));

    /// <summary>
    /// The with expression copies the state from Held, so its name and Id are kept and only the
    /// return is added.
    /// </summary>
    private static AnimatorState Once(PlayerAnimationsEnum id, Func<string, Motion> bake) =>
        Held(id, bake) with
        {
            ReturnsTo = nameof(Idle),
        };

    /// <summary>
    /// The enum member's own text becomes the name of both state and clip, which is why
    /// nameof(Idle) finds its target. Two members with the same number would make that text
    /// ambiguous.
    /// </summary>
    private static AnimatorState Held(PlayerAnimationsEnum id, Func<string, Motion> bake) =>
        new($"{id}", bake($"{id}")) { Id = (int)id };

    /// <summary>
    /// Leaves Id unset, so such a state has to be started by its name.
    /// </summary>
    private static AnimatorState Named(AnimationClip clip) => new(clip.Name, clip);

    /// <summary>A state that moves from the guard into a gesture, and the loop that it hands over to.</summary>
    private static AnimatorState[] KeptUp(string name, Func<float, Pose> gesture)
    {
        var loop = Named(Baker.Loop($"{name}_Loop", GestureCycleSeconds, gesture));
        // The keys fall at 0, 0.2 and 0.6 s: the guard, a short dip, then the gesture.
        var settling = new Choreography(name, Stances.Guard)
            .Then(SettlingSeconds / 3, Stances.Guard.Shift(0, -0.04f, 0).Lean(5).MoveGloves(0.03f, -0.05f, 0.03f))
            .Then(SettlingSeconds, gesture(0));
        // The settling clip ends on gesture(0), the pose at which the loop begins, so the handover
        // does not jump.
        return [Named(settling.Bake()) with { ReturnsTo = loop.Name }, loop];
    }
}
