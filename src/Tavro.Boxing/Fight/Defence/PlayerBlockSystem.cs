using Tavro.Boxing.Fight.Animation;
using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Fight.Fighters;

namespace Tavro.Boxing.Fight.Defence;

/// <summary>
/// Raises and lowers a boxer's guard. A guard lasts until it is released, broken or knocked down; the derived
/// controllers choose its quadrant.
/// </summary>
public class PlayerBlockSystem : FighterPart
{
    private const float GuardAnimationSpeed = 0.1f;

    private PlayerStunSystem? _stun;

    public AdvancedEvent OnStartBlockEvent { get; } = new();
    public AdvancedEvent OnEndBlockEvent { get; } = new();

    /// <summary>Whether the guard is held. It stays so through a punch or a dodge, which clear the state flag.</summary>
    public bool IsHeld { get; private set; }

    protected bool IsFree =>
        !Player.IsPunching && !Player.IsMoving && !Player.IsInKnockdown && _stun is not { IsStunned: true };

    public void StartBlock()
    {
        if (!IsFree)
            return;
        IsHeld = true;
        ShowGuard();
        OnRaised();
        OnStartBlockEvent.Call();
    }

    /// <summary>A guard released in the middle of another move ends without cutting that move short.</summary>
    public void EndBlock()
    {
        var body = Player.AnimationHandler;
        if (
            IsFree
            || body.IsPlaying(PlayerAnimationsEnum.Blocking)
            || body.IsPlaying(PlayerAnimationsEnum.GetHit_Blocked)
        )
        {
            body.SetAnimationName(PlayerAnimationsEnum.Idle, GuardAnimationSpeed);
            Lower();
        }
        else
        {
            LowerIfHeld();
        }
    }

    public virtual void HideAllArea() { }

    protected virtual void OnRaised() { }

    protected virtual void OnLowered() { }

    /// <summary>Chooses the quadrant, in every frame in which the boxer stands guard.</summary>
    protected virtual void Steer() { }

    protected void SetStance(Vector2 stance)
    {
        Player.AnimationHandler.SetFloatParameter(PlayerAnimationHandler.BlockX, stance.X);
        Player.AnimationHandler.SetFloatParameter(PlayerAnimationHandler.BlockY, stance.Y);
    }

    protected override void OnStart()
    {
        _stun = FindPart<PlayerStunSystem>();
        HideAllArea();
        Listen(Player.DamageController.GetBlockBreakEvent, LowerIfHeld);
        Listen(Player.KnockdownEvent, LowerIfHeld);
    }

    protected override void OnUpdate()
    {
        if (!IsHeld || !IsFree)
            return;

        // Punches, dodges and blows all end in the idle pose, where a guard would be on but unseen.
        if (!Player.IsBlocking || Player.AnimationHandler.IsPlaying(PlayerAnimationsEnum.Idle))
            ShowGuard();
        Steer();
    }

    private void ShowGuard()
    {
        Player.StatesHandler.SetBlockMoment(true);
        Player.AnimationHandler.SetAnimationName(PlayerAnimationsEnum.Blocking, GuardAnimationSpeed);
    }

    private void LowerIfHeld()
    {
        if (IsHeld)
            Lower();
    }

    private void Lower()
    {
        IsHeld = false;
        if (Player.IsBlocking)
            Player.StatesHandler.SetBlockMoment(false);
        Player.PlayerBlock.CurrentBlock = PlayerActionDirection.None;
        HideAllArea();
        OnLowered();
        OnEndBlockEvent.Call();
    }
}
