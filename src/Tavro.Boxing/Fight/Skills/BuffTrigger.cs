/*
 * Names the moments that a Buff can give as its Trigger.
 */
namespace Tavro.Boxing.Fight.Skills;

public enum BuffTrigger
{
    OnAttack = 0,
    OnDodge = 1,
    OnCriticalHit = 2,
    OnBlock = 3,
    Passive = 4,
    OnComboFinish = 5,
    OnTimeStop = 6,
    OnHitTaken = 7,
}
