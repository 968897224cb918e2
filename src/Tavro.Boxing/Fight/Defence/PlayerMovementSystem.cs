/*
 * Runs each dodge as a timed state. Dodge refuses or begins one, setting the flag, the player's
 * state, the animation and the side that is being dodged to. OnUpdate ends it once DodgeCooldown
 * seconds have passed. The clock alone decides the end, whatever the length of the animation.
 */
using Tavro.Boxing.Fight.Animation;
using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Fight.Fighters;

namespace Tavro.Boxing.Fight.Defence;

/// <summary>A boxer's dodges to the left and right.</summary>
public sealed class PlayerMovementSystem : FighterPart
{
    private const float DodgeAnimationSpeed = 0.25f;

    private PlayerStunSystem? _stun;
    /// <summary>
    /// The Time.Now at which the dodge began, meaningful only while IsDodging is true.
    /// </summary>
    private float _lastDodgeTime;

    public AdvancedEvent StartDodgeLeftEvent { get; } = new();
    public AdvancedEvent StartDodgeRightEvent { get; } = new();
    public bool IsDodging { get; private set; }
    public bool IsCanNotMove { get; init; }

    /// <summary>How many seconds a dodge lasts.</summary>
    public float DodgeCooldown { get; init; } = 0.2f;

    public string DodgeLeftAnimName { get; init; } = nameof(PlayerAnimationsEnum.DodgeLeft);
    public string DodgeRightAnimName { get; init; } = nameof(PlayerAnimationsEnum.DodgeRight);

    public void PerformDodgeLeft() => Dodge(PlayerActionDirection.Left, DodgeLeftAnimName, StartDodgeLeftEvent);

    public void PerformDodgeRight() => Dodge(PlayerActionDirection.Right, DodgeRightAnimName, StartDodgeRightEvent);

    protected override void OnStart()
    {
        OrError(FindPart<PlayerEntity>(), "[PlayerMovementSystem] PlayerEntity script not found");
        _stun = OrError(FindPart<PlayerStunSystem>(), "[PlayerMovementSystem] playerStunSystem script not found");
    }

    protected override void OnUpdate()
    {
        if (!IsDodging || Time.Now - _lastDodgeTime < DodgeCooldown)
            return;
        // The flag, the state and the side are reset together, so the side never outlasts the
        // dodge. A dodge begun at 10.0 with a cooldown of 0.2 ends in the first update from about
        // 10.2 on.
        IsDodging = false;
        Player.SetState();
        Player.PlayerDodge.CurrentDodge = PlayerActionDirection.None;
    }

    private void Dodge(PlayerActionDirection side, string animation, AdvancedEvent started)
    {
        // Refusing during a dodge keeps a second press from restarting the clock. A boxer without
        // a stun system counts as not stunned.
        if (IsDodging || _stun is { IsStunned: true } || Player.IsInKnockdown || IsCanNotMove)
            return;
        // The event goes out while IsDodging is still false and CurrentDodge does not yet hold the
        // new side.
        started.Call();
        (IsDodging, _lastDodgeTime) = (true, Time.Now);
        Player.SetState(isMoving: true);
        Player.AnimationHandler.SetAnimationName(animation, DodgeAnimationSpeed);
        Player.PlayerDodge.CurrentDodge = side;
    }
}
