using Tavro.Boxing.Backend.Inventory;
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.Lookups;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Menus.Inventory.Info;

/// <summary>What the pop-ups of wears and of skills share: a title, a rarity, and on a phone the button that equips.</summary>
public abstract class ItemInfoView : PopUp
{
    public required ItemInfoParts Parts { get; init; }
    public Label Title => Parts.Title;
    public ChangeableStat Rarity => Parts.Rarity;
    public Button? EquipButton => Parts.EquipButton;
    public Label? EquipButtonText => Parts.EquipButtonText;

    public void SetupEquipButton(Action? onEquipButtonCallback, bool isEquipped)
    {
        if (onEquipButtonCallback is null || EquipButton is null)
            return;
        EquipButtonText?.Text = isEquipped ? "Disarm" : "Equip";
        EquipButton.RemoveClickListeners();
        EquipButton.Clicked += Hide;
        EquipButton.Clicked += onEquipButtonCallback;
    }

    /// <summary>No set gives a bonus, so the pop-ups have no rows to fill for one.</summary>
    public void SetupBonusStats() { }

    /// <summary>Shows the item's title, and yields its definition; one that the pool lacks has no bonuses.</summary>
    protected ExtendedItemData Introduce(ItemData item)
    {
        var entry = InventoryManager.GetExtendedItemData(item) ?? new ExtendedItemData { Title = "Unknown item" };
        Title.Text = entry.Title;
        return entry;
    }

    protected void SetupRarity(ItemRarity rarity) =>
        Rarity.Initialize(
            $"<color={RarityColors.RarityColorsDictionary.GetValueOrDefault(rarity)}>{rarity}",
            "Rarity",
            RelativeCollections.GetRarityStyle(rarity)?.RarityGem
        );

    protected override void OnDestroy() => EquipButton?.RemoveClickListeners();
}
