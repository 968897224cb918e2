using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Fight.Controls;

namespace Tavro.Boxing.Fight.Defence;

/// <summary>The desktop's guard, whose gloves and quadrant follow the aim.</summary>
public sealed class PlayerBlockSystem_PC : PlayerBlockSystem
{
    private Vector2 _stance;
    private Vector2 _stanceVelocity;

    /// <summary>Roughly the seconds that the gloves take to follow the aim.</summary>
    public float SmoothTime { get; init; } = 0.2f;

    public required PlayerAimIndicator PlayerAimIndicator { get; init; }

    protected override void OnRaised() => PlayerAimIndicator.IsTwoDirectional = false;

    protected override void OnLowered()
    {
        PlayerAimIndicator.IsTwoDirectional = true;
        PlayerAimIndicator.CameraBodyHeadFocus?.OnFocusBlockEnd.Call();
    }

    protected override void Steer()
    {
        GlideTowards(StanceAt(PlayerAimIndicator.CurrentAngle));
        SetStance(_stance);

        var (aim, focus) = (PlayerAimIndicator.CurrentDirection, PlayerAimIndicator.CameraBodyHeadFocus);
        if (aim.IsQuadrant)
        {
            Player.PlayerBlock.CurrentBlock = aim;
            (aim.IsLeftQuadrant ? focus?.OnFocusBlockLeft : focus?.OnFocusBlockRight)?.Call();
        }
        focus?.OnHeadFocus.Call();
    }

    /// <summary>Lays the aim's circle out on the square of the guard's stances, with a corner in each quadrant.</summary>
    private static Vector2 StanceAt(float aimDegrees)
    {
        var sides = Scalar.Repeat(aimDegrees + 45, 360) / 90;
        var along = 2 * (sides % 1) - 1;
        return (int)sides switch
        {
            0 => new Vector2(-along, 1),
            1 => new Vector2(-1, -along),
            2 => new Vector2(along, -1),
            _ => new Vector2(1, along),
        };
    }

    // A critically damped spring, solved exactly so that a long frame cannot make it overshoot.
    private void GlideTowards(Vector2 target)
    {
        var stiffness = 2 / SmoothTime;
        var decay = MathF.Exp(-stiffness * Time.Delta);
        var offset = _stance - target;
        var drift = (_stanceVelocity + stiffness * offset) * Time.Delta;
        _stanceVelocity = (_stanceVelocity - stiffness * drift) * decay;
        _stance = target + (offset + drift) * decay;
    }
}
