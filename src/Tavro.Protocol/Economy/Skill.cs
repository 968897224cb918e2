/*
 * Describes one skill and turns it into the item definition that ItemPool lists.
 */
using Tavro.Protocol.Inventory;

namespace Tavro.Protocol.Economy;

/// <summary>A skill, which a player is given on reaching its level.</summary>
public sealed record Skill(
    int Id,
    string Name,
    SkillType Type,
    ItemRarity Rarity,
    int EnergyCost,
    int Level,
    string Description
)
{
    /// <summary>
    /// Each read builds a new object, which carries the energy cost but neither Rarity nor Level.
    /// </summary>
    public ExtendedItemData Definition =>
        new()
        {
            Id = Id,
            Type = (int)Type,
            Title = Name,
            Description = Description,
            Attributes = new BaseAttributes { EnergyCost = EnergyCost },
            Stats = [],
            SetBonus = [],
        };
}
