/*
 * Holds the ten punches and three super skills that PlayerCombatSystem throws, each of them
 * required, so its moves use them without a null check.
 */
using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Fight.Skills;

namespace Tavro.Boxing.Fight.Attacks;

/// <summary>Everything that a boxer can throw. The middle punches go to the body.</summary>
public sealed record AttackSet
{
    /// <summary>
    /// Also serves as CurrentAttackData until the first attack begins.
    /// </summary>
    public required AttackActionResource LeftJab { get; init; }
    public required AttackActionResource LeftJabMiddle { get; init; }
    public required AttackActionResource LeftHook { get; init; }
    public required AttackActionResource LeftHookMiddle { get; init; }
    public required AttackActionResource LeftUppercut { get; init; }
    public required AttackActionResource RightCross { get; init; }
    public required AttackActionResource RightCrossMiddle { get; init; }
    public required AttackActionResource RightHook { get; init; }
    public required AttackActionResource RightHookMiddle { get; init; }
    public required AttackActionResource RightUppercut { get; init; }
    /// <summary>
    /// A skill wraps its punch: TrySuperAttack throws SpecialSkillData.AttackActionResource, then
    /// runs the skill itself. The slot, not the skill, sets the cost.
    /// </summary>
    public required SpecialSkillResource SelectedSuperAttack_1 { get; init; }
    public required SpecialSkillResource SelectedSuperAttack_2 { get; init; }
    public required SpecialSkillResource SelectedSuperAttack_3 { get; init; }
}
