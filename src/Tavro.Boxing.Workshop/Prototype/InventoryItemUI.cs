namespace Tavro.Boxing.Workshop.Prototype;

/// <summary>A row of the list. A click on it shows or hides its equip button.</summary>
public sealed class InventoryItemUI : Component
{
    private InventorySystem? _inventorySystem;

    public required Image IconImage { get; init; }
    public required Label NameText { get; init; }
    public required Button ItemButton { get; init; }
    public required Button EquipButton { get; init; }
    public ItemDataScriptable? CurrentItem { get; private set; }

    public void Setup(ItemDataScriptable item, InventorySystem inventory)
    {
        (CurrentItem, _inventorySystem) = (item, inventory);
        (IconImage.Sprite, NameText.Text) = (item.Icon, item.ItemName);
        ItemButton.RemoveClickListeners();
        ItemButton.Clicked += OnItemClicked;
        EquipButton.RemoveClickListeners();
        EquipButton.Clicked += OnEquipClicked;
        EquipButton.Object.SetActive(false);
    }

    public void OnItemClicked() => EquipButton.Object.SetActive(!EquipButton.Object.ActiveSelf);

    public void OnEquipClicked()
    {
        if (CurrentItem is not null)
            _inventorySystem?.EquipItem(CurrentItem);
        EquipButton.Object.SetActive(false);
    }
}
