/*
 * Hands each buff of a skill to the BuffManager, aimed at the opponent that the player has at that
 * moment.
 */
using Tavro.Boxing.Fight.Fighters;

namespace Tavro.Boxing.Fight.Skills;

/// <summary>Puts a skill's buffs on the boxer's opponent.</summary>
public sealed class SpecialSkillExecutor : FighterPart
{
    public required BuffManager BuffManager { get; init; }
    public SpecialSkillResource? SkillResource { get; init; }
    public SceneObject? Target => Player.TargetOpponent;

    public void UseSkill(SpecialSkillResource? resource)
    {
        // Without a resource, its data or an opponent, no buff is dealt and no use is logged.
        if (resource?.SpecialSkillData is not { } skill || Target is not { } target)
            return;
        foreach (var buff in skill.Buffs)
            BuffManager.AddBuff(buff, target);
        Log.Info($"Used skill: {skill.SkillName}");
    }

    public void UseSkillFromInspector() => UseSkill(SkillResource);
}
