using Tavro.Boxing.Backend.Inventory;
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.Lookups;
using Tavro.Engine.Interface;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Menus.Inventory.Tiles;

/// <summary>The tile of a wear: its picture on its rarity's plate, with its level and stars.</summary>
public sealed class WearView : InventoryItemView
{
    public required Label WearLevel { get; init; }
    public required Image LevelIcon { get; init; }
    public required IReadOnlyList<SceneObject> ForgeLevels { get; init; }

    /// <summary>For a tile that is large enough to say what it is.</summary>
    public (Label Title, Label Rarity)? Captions { get; init; }

    public ItemData? ItemData { get; private set; }

    public void Initialize(ItemData itemData)
    {
        ItemData = itemData;
        SetRarity((ItemRarity)itemData.Rarity);
        WearLevel.Text = $"{itemData.Level}";
        LevelIcon.Color = RarityColors.Of(Rarity) ?? LevelIcon.Color;
        for (var star = 0; star < ForgeLevels.Count; star++)
            ForgeLevels[star].SetActive(star < itemData.Stars);

        var entry = InventoryManager.GetExtendedItemData(itemData);
        SetItemImage(RelativeCollections.GetTargetWearSprite(entry?.Set ?? 0, entry?.Type ?? 0));
        if (Captions is var (title, rarity))
            (title.Text, rarity.Text, rarity.Color) = (entry?.Title ?? "", $"{Rarity}", LevelIcon.Color);
    }
}
