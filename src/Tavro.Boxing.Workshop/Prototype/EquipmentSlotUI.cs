namespace Tavro.Boxing.Workshop.Prototype;

/// <summary>Holds one item of its type. The item's statistics are only announced.</summary>
public sealed class EquipmentSlotUI : Component
{
    public required Image IconImage { get; init; }
    public required ItemType SlotType { get; init; }
    public ItemDataScriptable? EquippedItem { get; private set; }

    /// <summary>Takes the item if it is of the slot's type, and says whether it did.</summary>
    public bool EquipItem(ItemDataScriptable item)
    {
        if (item.ItemType != SlotType)
        {
            Log.Error($"Trying to equip {item.ItemType} to {SlotType} slot!");
            return false;
        }
        Hold(item);
        ApplyItemStats(item);
        return true;
    }

    public void UnequipItem()
    {
        if (EquippedItem is null)
            return;

        RemoveItemStats(EquippedItem);
        Hold(null);
    }

    public void ApplyItemStats(ItemDataScriptable item) => Log.Info($"Applying stats for {item.ItemName}");

    public void RemoveItemStats(ItemDataScriptable item) => Log.Info($"Removing stats for {item.ItemName}");

    private void Hold(ItemDataScriptable? item) =>
        (EquippedItem, IconImage.Sprite, IconImage.Enabled) = (item, item?.Icon, item is not null);
}
