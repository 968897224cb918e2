/*
 * Keeps the side of the dodge and grades a punch given to Hit against the way out that
 * CombatCalculator.EscapeFrom names. Hit leaves CurrentDodge set, and PlayerDamageController
 * clears it afterwards.
 */
namespace Tavro.Boxing.Fight.Combat;

/// <summary>The side that a boxer dodges to.</summary>
public sealed class PlayerDodge : Component
{
    public PlayerActionDirection CurrentDodge { get; set; } = PlayerActionDirection.None;
    public PlayerActionDirection LastDamageDirection { get; private set; }
    public float DamagePercent { get; private set; }
    public float NormalDamage { get; init; } = 1;
    public float ExtraDamage { get; init; } = 1.5f;
    public AdvancedEvent NoDamageEvent { get; } = new();
    public AdvancedEvent AnyDamageEvent { get; } = new();

    public void SetDodge(PlayerActionDirection dodge) => CurrentDodge = dodge;

    public void Hit(AttackActionData attack)
    {
        var direction = LastDamageDirection = attack.AttackDirection;
        var hasEscaped = direction.IsQuadrant && CurrentDodge == CombatCalculator.EscapeFrom(direction);
        // A factor rather than a percentage: by default 0 for an escape, 1 without a dodge and 1.5
        // for a dodge that failed. It is set before the event, so listeners read the new value.
        DamagePercent =
            hasEscaped ? 0
            : CurrentDodge == PlayerActionDirection.None ? NormalDamage
            : ExtraDamage;
        (hasEscaped ? NoDamageEvent : AnyDamageEvent).Call();
    }
}
