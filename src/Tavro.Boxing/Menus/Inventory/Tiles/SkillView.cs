using Tavro.Boxing.Backend.Inventory;
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.Lookups;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Drawing;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Menus.Inventory.Tiles;

/// <summary>The tile of a skill: its picture on its rarity's plate, with the energy that it costs.</summary>
public sealed class SkillView : InventoryItemView
{
    public required Label SkillRequiredEnergy { get; init; }
    public Label? Title { get; init; }

    /// <summary>The template's picture for each skill, by its item-pool id.</summary>
    public required IReadOnlyDictionary<int, Sprite> Pictures { get; init; }

    public ItemData? CachedItemData { get; private set; }

    public void Initialize(ItemData itemData)
    {
        CachedItemData = itemData;
        SetRarity((ItemRarity)itemData.Rarity);
        var entry = InventoryManager.GetExtendedItemData(itemData);
        Title?.Text = entry?.Title ?? "";
        SkillRequiredEnergy.Text = $"{entry?.Attributes?.EnergyCost}";
        SetItemImage(Pictures.GetValueOrDefault(itemData.IdPrefab) ?? RelativeCollections.DefaultWearSprite);
    }
}
