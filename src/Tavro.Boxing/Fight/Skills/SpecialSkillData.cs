using Tavro.Boxing.Fight.Combat;

namespace Tavro.Boxing.Fight.Skills;

/// <summary>A super attack, with the buffs that it puts on its target.</summary>
public sealed record SpecialSkillData(
    string SkillName,
    AttackActionResource AttackActionResource,
    IReadOnlyList<Buff> Buffs
);
