/*
 * Reacts to a boxer's events by picking an animation state, a face or a lean and starting it.
 * OnStart ties the events of his damage controller and of the player to the Play methods, which
 * take no arguments: those for punches read DamageController.LastAttackData and choose by its
 * direction, type and flags. States go through the PlayerAnimationHandler, while a dodge turns the
 * body object itself, which InitFighter must have found first. Reactions to punches are withheld
 * while he is down.
 */
using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Fight.Flow;
using static Tavro.Boxing.Fight.Animation.PlayerAnimationsEnum;
using static Tavro.Boxing.Fight.Combat.PlayerActionDirection;

namespace Tavro.Boxing.Fight.Animation;

/// <summary>Turns what happens to a boxer into states of his body and expressions of his face.</summary>
public sealed partial class PlayerAnimationController : FighterPart
{
    private const PlayerAnimationsEnum HeadJolt = Hit_Jab_U;
    private const PlayerAnimationsEnum BodyJolt = Hit_Jab_D;

    private SceneObject? _bodyRoot;

    /// <summary>Degrees that the body leans away from a punch that misses.</summary>
    public required float PassiveDodgeAngleLightPunch { get; init; }

    public required float PassiveDodgeAngleHeavyPunch { get; init; }
    public required float PassiveDodgeDurationIn { get; init; }
    public required float PassiveDodgeDurationOut { get; init; }
    public required string KnockdownFallAnimationName { get; init; }
    public required string Knockdown_Hook_LU { get; init; }
    public required string Knockdown_Hook_LD { get; init; }
    public required string Knockdown_Hook_RU { get; init; }
    public required string Knockdown_Hook_RD { get; init; }
    public required string Knockdown_Uppercut { get; init; }

    private PlayerAnimationHandler Handler => Player.AnimationHandler;
    /// <summary>
    /// Must be set before a damage event is raised, since the handlers look here for the punch.
    /// While it is null, Direction is None and IsHeavy is false, so the fallback reactions are
    /// chosen.
    /// </summary>
    private AttackActionData? Attack => Player.DamageController.LastAttackData;
    private PlayerActionDirection Direction => Attack?.AttackDirection ?? None;
    private bool IsHeavy => Attack?.AttackType == AttackType.Heavy;
    private bool IsDown => Player.IsInKnockdown;
    /// <summary>
    /// His own punch takes precedence over a light hit or a miss, but not over a heavy hit, which
    /// tests IsDown alone.
    /// </summary>
    private bool IsAttackingOrDown => Player.CombatSystem.IsPunchMoment || IsDown;

    /// <summary>
    /// The side is swapped and the height kept: LeftTop gives Hit_Hook_RU, and RightBottom gives
    /// Hit_Hook_LD. Plain Left or Right gives the uppercut state, and None falls back to HeadJolt.
    /// </summary>
    private PlayerAnimationsEnum HeavyReaction =>
        Direction switch
        {
            LeftBottom => Hit_Hook_RD,
            LeftTop => Hit_Hook_RU,
            RightTop => Hit_Hook_LU,
            RightBottom => Hit_Hook_LD,
            Left or Right => Hit_Uppercut,
            _ => HeadJolt,
        };

    /// <summary>
    /// Same mapping as HeavyReaction, but to configured state names, with the ordinary fall when no
    /// direction fits.
    /// </summary>
    private string LastFall =>
        Direction switch
        {
            LeftBottom => Knockdown_Hook_RD,
            LeftTop => Knockdown_Hook_RU,
            RightTop => Knockdown_Hook_LU,
            RightBottom => Knockdown_Hook_LD,
            Left or Right => Knockdown_Uppercut,
            _ => KnockdownFallAnimationName,
        };

    public void InitFighter() => _bodyRoot = FindPart<PlayerAnimatorEventReceiver>()?.Object;

    public void PlayTakeLightDamageAnimation()
    {
        if (IsAttackingOrDown)
            return;
        if (!Direction.IsQuadrant)
            Log.Warning($"Unhandled attack direction: {Direction}");
        Handler.SetAnimationName(Direction.IsBottomQuadrant ? BodyJolt : HeadJolt, layer: 0);
        PlayHurtFaceAnimation();
    }

    public void PlayTakeHeavyDamageAnimation()
    {
        if (IsDown)
            return;
        // Without IsInterrupt the punch shows on his face alone, and whatever his body is doing
        // runs on.
        if (Attack is { IsInterrupt: true })
            Handler.SetAnimationName(HeavyReaction);
        PlayHurtFaceAnimation();
    }

    public void PlayTakeSuperPunchAnimation()
    {
        if (!IsDown && Attack is { } attack)
            Handler.SetAnimationHash((int)attack.SuperHitAnimHash, 1);
    }

    public void PlayTakeBlockedDamageAnimation()
    {
        if (!IsDown)
            Handler.SetAnimationName(GetHit_Blocked);
    }

    public void PlayBreakBlockAnimation()
    {
        if (IsDown)
            return;
        var lightReaction = Direction is LeftBottom or RightBottom or Left or Right ? BodyJolt : HeadJolt;
        // A heavy punch that breaks the block plays its full reaction without asking for
        // IsInterrupt.
        Handler.SetAnimationName(IsHeavy ? HeavyReaction : lightReaction);
    }

    public void PlayTakeMissPunchAnimation()
    {
        if (IsAttackingOrDown || _bodyRoot.OrNull() is not { } body)
            return;
        var lean = Quaternion.Euler(IsHeavy ? PassiveDodgeAngleHeavyPunch : PassiveDodgeAngleLightPunch, 0, 0);
        // Stops a lean that is still running, so that two sequences don't turn the same body.
        // Wherever the old one was cut off, the new one ends at Quaternion.Identity.
        body.KillTweens();
        new Sequence(body)
            .Append(body.RotateTo(lean, PassiveDodgeDurationIn).Eased(Ease.OutQuad))
            .Append(body.RotateTo(Quaternion.Identity, PassiveDodgeDurationOut).Eased(Ease.InQuad));
    }

    public void PlayDeadAnimation()
    {
        Player.SetState();
        var limit = FightSystemManager.Instance?.FightKnockdownController.MaxKnockdowns;
        // With a limit of 3, a count of 3 plays the fall for the last punch's direction, and a
        // count of 2 the ordinary one. Without a fight manager the limit is null, the comparison
        // is false, and the ordinary fall plays.
        Handler.SetAnimationName(Player.KnockdownCounter.Count >= limit ? LastFall : KnockdownFallAnimationName);
    }

    public void PlayReviveAnimation()
    {
        // The server's word revives a boxer without the get-up routine, which would leave him fighting from the floor.
        if (Handler.IsPlaying(Knockdown_Fall) || Handler.IsPlaying(Knockdown_LieDown))
            Handler.SetAnimationName(Knockdown_GetUp);
        PlayIdleFaceAnimation();
    }

    protected override void OnStart()
    {
        var damage = Player.DamageController;
        Listen(damage.GetLightPunchEvent, PlayTakeLightDamageAnimation);
        Listen(damage.GetHeavyPunchEvent, PlayTakeHeavyDamageAnimation);
        Listen(damage.ReceiveSuperPunchEvent, PlayTakeSuperPunchAnimation);
        Listen(damage.GetBlockedDamageEvent, PlayTakeBlockedDamageAnimation);
        Listen(damage.GetBlockBreakEvent, PlayBreakBlockAnimation);
        Listen(damage.GetMissEvent, PlayTakeMissPunchAnimation);
        Listen(Player.KnockdownEvent, PlayDeadAnimation);
        Listen(Player.ReviveEvent, PlayReviveAnimation);
        Listen(Player.OnStartAnimation, PlayStartAnimation);
        Listen(Player.OnWinAnimation, PlayWinAnimation);
        Listen(Player.OnLoseAnimation, PlayLoseAnimation);
    }
}
