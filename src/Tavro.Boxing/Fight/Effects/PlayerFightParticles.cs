/*
 * Shows a pooled effect at an anchor on the boxer's body when the damage controller reports a
 * punch that hit. PlayerEntity.InitCharacter calls InitFighter after a body swap; that looks up
 * the new body's anchors and subscribes GetPunch, and until then no effect is shown.
 */
using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Fight.Fighters;

namespace Tavro.Boxing.Fight.Effects;

/// <summary>Shows an impact where a punch lands on the boxer.</summary>
public sealed class PlayerFightParticles : FighterPart
{
    private PlayerPointsVFX? _points;

    public required EffectPool Pool { get; init; }
    public Template? LightPunchVFX { get; init; }
    public Template? HeavyPunchVFX { get; init; }
    public required float DestroyDelayTime { get; init; }
    public bool IsUse { get; init; } = true;

    /// <summary>Called for every new body.</summary>
    public void InitFighter()
    {
        _points = FindPart<PlayerPointsVFX>();
        // PlayerEntity.Init can reach InitCharacter twice for one body; without this, GetPunch
        // would be subscribed twice and a single hit would show two effects.
        StopListening();
        Listen(Player.DamageController.OnCalculatePunchEvent, GetPunch);
    }

    private void GetPunch()
    {
        if (!IsUse || LightPunchVFX is null || HeavyPunchVFX is null)
            return;
        if (Player.DamageController is not { LastPunchResult.IsHit: true, LastAttackData: { } attack })
            return;

        var anchor = attack.AttackDirection switch
        {
            PlayerActionDirection.LeftBottom => _points?.BodyLeft,
            PlayerActionDirection.LeftTop => _points?.HeadLeft,
            PlayerActionDirection.RightBottom => _points?.BodyRight,
            PlayerActionDirection.RightTop => _points?.HeadRight,
            PlayerActionDirection.Left or PlayerActionDirection.Right => _points?.HeadFront,
            _ => null,
        };
        var effect = attack.AttackType == AttackType.Light ? LightPunchVFX : HeavyPunchVFX;
        // The anchor is null when the body has no points or the direction is outside the switch,
        // and then nothing is shown.
        if (anchor is not null)
            Pool.Show(effect, anchor.Position, DestroyDelayTime);
    }
}
