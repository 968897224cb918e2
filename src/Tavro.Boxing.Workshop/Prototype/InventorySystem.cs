namespace Tavro.Boxing.Workshop.Prototype;

/// <summary>A list of owned items and three slots to wear them in. An item is always in one place or the other.</summary>
public sealed class InventorySystem : Component
{
    public required SceneObject InventorySlotsParent { get; init; }

    /// <summary>A row, whose root carries an <see cref="InventoryItemUI"/>.</summary>
    public required Template InventoryItemPrefab { get; init; }

    public required EquipmentSlotUI ShoesSlot { get; init; }
    public required EquipmentSlotUI GlovesSlot { get; init; }
    public required EquipmentSlotUI ShortsSlot { get; init; }
    public List<ItemDataScriptable> InventoryItems { get; init; } = [];

    public void AddItem(ItemDataScriptable item)
    {
        InventoryItems.Add(item);
        UpdateInventoryUI();
    }

    public void RemoveItem(ItemDataScriptable item)
    {
        InventoryItems.Remove(item);
        UpdateInventoryUI();
    }

    public void EquipItem(ItemDataScriptable item)
    {
        if (SlotFor(item.ItemType) is not { } slot)
        {
            Log.Info("This item type cannot be equipped normally.");
            return;
        }

        var replaced = slot.EquippedItem;
        if (!slot.EquipItem(item))
            return;

        if (replaced is not null)
            InventoryItems.Add(replaced);
        RemoveItem(item);
    }

    /// <summary>Puts what a slot holds back into the list.</summary>
    public void TakeOff(EquipmentSlotUI slot)
    {
        if (slot.EquippedItem is not { } item)
            return;

        slot.UnequipItem();
        AddItem(item);
    }

    public void UpdateInventoryUI()
    {
        foreach (var row in InventorySlotsParent.Children)
            row.Destroy();
        foreach (var item in InventoryItems)
            InventoryItemPrefab.Instantiate(InventorySlotsParent).Require<InventoryItemUI>().Setup(item, this);
    }

    protected override void OnStart() => UpdateInventoryUI();

    private EquipmentSlotUI? SlotFor(ItemType type) =>
        type switch
        {
            ItemType.Shoes => ShoesSlot,
            ItemType.Gloves => GlovesSlot,
            ItemType.Shorts => ShortsSlot,
            _ => null,
        };
}
