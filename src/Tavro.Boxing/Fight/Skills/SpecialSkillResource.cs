namespace Tavro.Boxing.Fight.Skills;

/// <summary>A special skill as an asset.</summary>
public sealed record SpecialSkillResource(SpecialSkillData SpecialSkillData);
