using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Menus.Inventory.Info;

/// <summary>A wear's pop-up on a phone, and on the desktop the worn one that another is compared with.</summary>
public sealed class WearInfoView : WearStatsView
{
    public void Initialize(ItemData itemData, Action? onEquipButtonCallback, bool isEquipped)
    {
        Describe(itemData);
        SetupEquipButton(onEquipButtonCallback, isEquipped);
    }
}
