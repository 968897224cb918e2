/*
 * Looks up the skill's definition and spreads it over the description, rarity, energy cost and
 * type rows. The same pop-up serves touch, with an equip action, and mouse, with none.
 */
using Tavro.Boxing.Menus.Inventory.Tiles;
using Tavro.Boxing.Menus.Lookups;
using Tavro.Engine.Interface;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Menus.Inventory.Info;

/// <summary>A skill's pop-up.</summary>
public sealed class SkillInfoView : ItemInfoView
{
    public SkillView? PresentedSkillView { get; init; }
    public required Label SkillDescriptionLabel { get; init; }
    public required ChangeableStat EnergyCost { get; init; }
    public required ChangeableStat Type { get; init; }

    public void Initialize(ItemData skillData, Action? onEquipButtonCallback, bool isEquipped)
    {
        var entry = Introduce(skillData);
        SetupDescriptionBlock(entry.Description);
        PresentedSkillView?.Initialize(skillData);
        // A skill that the pool lacks, or one without attributes, shows an energy cost of 0.
        SetupMainStats((ItemRarity)skillData.Rarity, entry.Attributes?.EnergyCost ?? 0, entry.Type);
        SetupEquipButton(onEquipButtonCallback, isEquipped);
    }

    public void SetupMainStats(ItemRarity rarity, int energyCost, int skillTypeID)
    {
        var type = (SkillType)skillTypeID;
        SetupRarity(rarity);
        // Only the value is passed, so this row keeps its name and icon.
        EnergyCost.Initialize($"{energyCost}");
        // The icon is matched by type; if the sprite found is null, the row keeps the icon that it
        // has.
        Type.Initialize(
            $"{type}",
            "Type",
            RelativeCollections.SpriteToSkillTypeList.Find(row => row.SkillType == type).TargetSprite
        );
    }

    /// <summary>The pop-up takes the text's height at this frame's layout.</summary>
    public void SetupDescriptionBlock(string text) => SkillDescriptionLabel.Text = text;
}
