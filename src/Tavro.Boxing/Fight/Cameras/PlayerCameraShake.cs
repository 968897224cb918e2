/*
 * Links damage events to shakes on one CameraShaker. OnStart subscribes to the boxer's own
 * DamageController for the hits he takes and, if he has an opponent, to that one's controller for
 * the hits he lands.
 */
using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Engine.Graphics.Cameras;

namespace Tavro.Boxing.Fight.Cameras;

/// <summary>Shakes the picture when the player's boxer is hit.</summary>
public sealed class PlayerCameraShake : FighterPart
{
    public required CameraShaker Shaker { get; init; }
    public Shake? IdleShake { get; init; }
    public required Shake GetLightDamage { get; init; }
    public required Shake GetHeavyDamage { get; init; }
    public required Shake GetSuperPunchDamage { get; init; }
    public required Shake BlockBreak { get; init; }
    public required Shake HitLightPunch { get; init; }
    public required Shake HitHeavyPunch { get; init; }

    public void ShakeTakeLightDamage() => Shaker.Play(GetLightDamage);

    public void ShakeTakeHeavyDamage() => Shaker.Play(GetHeavyDamage);

    public void ShakeTakeSuperPunchDamage() => Shaker.Play(GetSuperPunchDamage);

    public void ShakeBlockBreak() => Shaker.Play(BlockBreak);

    /// <summary>
    /// The player's current attack decides the strength, not the event that fired, so a special
    /// attack uses HitHeavyPunch just as a heavy one does.
    /// </summary>
    public void ShakePunchIsHit() =>
        Shaker.Play(
            Player.CombatSystem.CurrentAttackData.AttackType == AttackType.Light ? HitLightPunch : HitHeavyPunch
        );

    protected override void OnStart()
    {
        var damage = Player.DamageController;
        Listen(damage.GetLightPunchEvent, ShakeTakeLightDamage);
        Listen(damage.GetHeavyPunchEvent, ShakeTakeHeavyDamage);
        Listen(damage.GetSuperPunchEvent, ShakeTakeSuperPunchDamage);
        Listen(damage.GetBlockBreakEvent, ShakeBlockBreak);

        // A lighter jolt gives weight to the player's own punches when they land.
        if (Player.Opponent?.DamageController is { } opponent)
        {
            // The three events can share a handler because it looks up the attack type itself. The
            // opponent's block break is not among them, so it adds no shake from here.
            Listen(opponent.GetLightPunchEvent, ShakePunchIsHit);
            Listen(opponent.GetHeavyPunchEvent, ShakePunchIsHit);
            Listen(opponent.GetSuperPunchEvent, ShakePunchIsHit);
        }

        // Optional, and started once, without waiting for any event.
        if (IdleShake is not null)
            Shaker.Play(IdleShake);
    }
}
