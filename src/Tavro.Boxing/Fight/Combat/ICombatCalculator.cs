using Tavro.Boxing.Fight.Fighters;

namespace Tavro.Boxing.Fight.Combat;

public interface ICombatCalculator
{
    /// <param name="attack">The defender's copy, whose direction is in his view.</param>
    CombatResult CalculatePunch(AttackActionData attack, PlayerEntity attacker, PlayerEntity defender);
}
