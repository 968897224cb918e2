/*
 * Gives each tile two behaviours through components on its object: PCHoverComponent opens and
 * closes an info pop-up, and PCDragComponent carries the tile and picks an action when it is put
 * down. Listing tiles equip on a fitting slot and otherwise go back to the listing; worn items
 * disarm anywhere but on a fitting slot. The equip and disarm actions come from
 * InventoryInputControl and are looked up when they run. Each tile therefore needs both
 * components.
 */
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.Inventory.Info;
using Tavro.Boxing.Menus.Inventory.Tiles;

namespace Tavro.Boxing.Menus.Inventory.Gestures;

/// <summary>The inventory by mouse: hovering a tile tells of it, and it is carried to a slot or out of one.</summary>
public sealed class PCInventoryControl : InventoryInputControl
{
    public required PCWearInfoView PcWearInfoView { get; init; }
    public required SkillInfoView SkillInfoView { get; init; }
    public required SceneObject DragItemsParent { get; init; }
    public required SceneObject ItemsDefaultParent { get; init; }

    /// <summary>
    /// A tile coming out of a slot gets the listing's behaviours, so it can be equipped again.
    /// </summary>
    public override void ReturnEquippedWearToInventory(WearView wearView)
    {
        TellOnHover(wearView);
        CarryFromListing(wearView);
    }

    public override void ReturnEquippedSkillToInventory(SkillView skillView)
    {
        TellOnHover(skillView);
        CarryFromListing(skillView);
    }

    /// <summary>The page may have been closed over a tile, or with one in hand.</summary>
    public override void Refresh()
    {
        // A carried tile hangs under DragItemsParent, so looking there finds it without going over
        // the listing. It returns to its former parent and no action runs.
        DragItemsParent.GetInChildren<PCDragComponent>()?.PutBack();
        PcWearInfoView.Refresh();
        SkillInfoView.Refresh();
    }

    public void SetupUnequippedItemsHoverBehaviour()
    {
        UnequippedWearViews.ForEach(TellOnHover);
        UnequippedSkillViews.ForEach(TellOnHover);
    }

    public void SetUnequippedItemsDragBehaviour()
    {
        UnequippedWearViews.ForEach(CarryFromListing);
        UnequippedSkillViews.ForEach(CarryFromListing);
    }

    public void SetupEquippedItemsHoverBehaviour()
    {
        EquippedWearViews.ForEach(TellOnHover);
        EquippedSkillViews.ForEach(TellOnHover);
    }

    public void SetupEquippedItemsDragBehaviour()
    {
        // Null for a fitting slot means that worn gloves dropped on the glove slot just return to
        // it; dropped elsewhere, they are disarmed.
        EquippedWearViews.ForEach(slot => Carry(slot, null, () => OnWearDisarmAction?.Invoke(slot)));
        EquippedSkillViews.ForEach(slot => Carry(slot, null, () => OnSkillDisarmAction?.Invoke(slot)));
    }

    /// <summary>
    /// PCDragComponent has already put the tile back under its former parent when this runs.
    /// </summary>
    public void ReturnUnequippedWearToInventory(WearView wearView) => MoveToEndOfListing(wearView);

    public void ReturnUnequippedSkillToInventory(SkillView skillView) => MoveToEndOfListing(skillView);

    public void OnWearPointerEnter(WearView wearView)
    {
        // Must come before Show, which displays the comparison only if this call found a worn
        // item.
        PcWearInfoView.Initialize(wearView.ItemData!, wearView.IsEquipped);
        PcWearInfoView.Show();
    }

    public void OnWearPointerExit() => PcWearInfoView.Hide();

    public void OnSkillPointerEnter(SkillView skillView)
    {
        // A null action makes SetupEquipButton return at once, so the false given here has no
        // effect, even for an equipped skill.
        SkillInfoView.Initialize(skillView.CachedItemData!, null, isEquipped: false);
        SkillInfoView.Show();
    }

    public void OnSkillPointerExit() => SkillInfoView.Hide();

    protected override void TakeOnListing()
    {
        SetupUnequippedItemsHoverBehaviour();
        SetUnequippedItemsDragBehaviour();
    }

    protected override void TakeOnSlots()
    {
        SetupEquippedItemsHoverBehaviour();
        SetupEquippedItemsDragBehaviour();
    }

    /// <summary>
    /// The closures hold the tile, not its item, so a slot that changes its item needs no new
    /// wiring.
    /// </summary>
    private void TellOnHover(WearView tile) =>
        tile.Object.Require<PCHoverComponent>().Initialize(() => OnWearPointerEnter(tile), OnWearPointerExit);

    private void TellOnHover(SkillView tile) =>
        tile.Object.Require<PCHoverComponent>().Initialize(() => OnSkillPointerEnter(tile), OnSkillPointerExit);

    private void CarryFromListing(WearView tile) =>
        Carry(tile, () => OnWearEquipAction?.Invoke(tile), () => ReturnUnequippedWearToInventory(tile));

    private void CarryFromListing(SkillView tile) =>
        Carry(tile, () => OnSkillEquipAction?.Invoke(tile), () => ReturnUnequippedSkillToInventory(tile));

    /// <summary>
    /// On release the drag component runs one of the two actions, never both. It also refuses to
    /// pick a tile up until this call has given it a drag parent.
    /// </summary>
    private void Carry(InventoryItemView tile, Action? onItsSlot, Action elsewhere) =>
        tile.Object.Require<PCDragComponent>().Initialize(onItsSlot, elsewhere, DragItemsParent);

    private void MoveToEndOfListing(InventoryItemView tile) =>
        tile.Object.SetParent(ItemsDefaultParent, keepWorldPlacement: false);
}
