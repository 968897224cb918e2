/*
 * Builds the timed events that clips raise as they play. Some set a state on PlayerStatesHandler,
 * and the others ask PlayerAnimatorEventReceiver for a sound or for damage to the opponent. Events
 * at time 0 are shared fields, while those whose time depends on the clip are made by a call.
 */
using Tavro.Boxing.Fight.Animation;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Engine.Animation.Clips;

namespace Tavro.Boxing.Content.Clips.Fighter;

/// <summary>The events by which the fighter's clips tell the fight what his body is doing.</summary>
internal static class Cues
{
    public static readonly AnimationEvent PunchBegins = Flag(0, states => states.SetPunchMoment(true));
    public static readonly AnimationEvent DodgeBegins = Flag(0, states => states.SetMovingMoment(true));
    public static readonly AnimationEvent GuardRaised = Flag(0, states => states.SetBlockMoment(true));
    /// <summary>
    /// Raised at the start of the reaction to a combination, so that states opened by a clip that
    /// was cut short need not wait for its closing event.
    /// </summary>
    public static readonly AnimationEvent Interrupted = Flag(0, states => states.SetAllFalse());

    public static AnimationEvent PunchEnds(float time) => Flag(time, states => states.FinishPunchTime());

    public static AnimationEvent DodgeEnds(float time) => Flag(time, states => states.SetMovingMoment(false));

    public static AnimationEvent Whoosh(float time) => Tell(time, body => body.TryPlayPunchWhoosh());

    public static AnimationEvent Hit(float time) => Tell(time, body => body.TryPlayCallTakeDamageOnOpponent());

    public static AnimationEvent SuperHit(float time) => Tell(time, body => body.TryPlaySuperPunchHitAudio());

    private static AnimationEvent Flag(float time, Action<PlayerStatesHandler> call) => AnimationEvent.For(time, call);

    private static AnimationEvent Tell(float time, Action<PlayerAnimatorEventReceiver> call) =>
        AnimationEvent.For(time, call);
}
