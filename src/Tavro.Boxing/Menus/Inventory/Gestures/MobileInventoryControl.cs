/*
 * Wires each tile's button so that a tap plays the tile's animation, fills the matching pop-up and
 * shows it. The pop-up's button then runs the equip or disarm action inherited from
 * InventoryInputControl. Listing tiles and slots differ only in which action they offer. A tile
 * handed back from a slot is wired on its own, without going over the listing again.
 */
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.Inventory.Info;
using Tavro.Boxing.Menus.Inventory.Tiles;

namespace Tavro.Boxing.Menus.Inventory.Gestures;

/// <summary>The inventory by touch: a tap on a tile opens its pop-up, whose button puts the item on or takes it off.</summary>
public sealed class MobileInventoryControl : InventoryInputControl
{
    public required WearInfoView WearInfoView { get; init; }
    public required SkillInfoView SkillInfoView { get; init; }

    public override void ReturnEquippedWearToInventory(WearView wearView) => SetUnequippedWearClickBehaviour(wearView);

    public override void ReturnEquippedSkillToInventory(SkillView skillView) =>
        SetUnequippedSkillClickBehaviour(skillView);

    public override void Refresh()
    {
        // Listeners come off before the lists are cleared, since the lists are what leads to the
        // tiles. Slots are not touched and keep their taps.
        foreach (var tile in UnequippedWearViews.Concat<InventoryItemView>(UnequippedSkillViews))
            tile.ItemButtonReference.RemoveClickListeners();
        UnequippedWearViews.Clear();
        UnequippedSkillViews.Clear();

        // A pop-up that was left open would equip a tile that is gone.
        WearInfoView.Refresh();
        SkillInfoView.Refresh();
    }

    public void SetupWearsEquipBehaviour() => UnequippedWearViews.ForEach(SetUnequippedWearClickBehaviour);

    public void SetupSkillsEquipBehaviour() => UnequippedSkillViews.ForEach(SetUnequippedSkillClickBehaviour);

    public void SetWearsDisarmBehaviour() => EquippedWearViews.ForEach(SetEquippedWearClickBehaviour);

    public void SetSkillsDisarmBehaviour() => EquippedSkillViews.ForEach(SetEquippedSkillClickBehaviour);

    /// <summary>
    /// The action is looked up when the pop-up's button is pressed, not here, so it may be assigned
    /// after the wiring. If it is still null, the press only hides the pop-up.
    /// </summary>
    public void SetUnequippedWearClickBehaviour(WearView tile) =>
        OfferOnTap(tile, () => OnWearEquipAction?.Invoke(tile));

    public void SetUnequippedSkillClickBehaviour(SkillView tile) =>
        OfferOnTap(tile, () => OnSkillEquipAction?.Invoke(tile));

    public void SetEquippedWearClickBehaviour(WearView slot) =>
        OfferOnTap(slot, () => OnWearDisarmAction?.Invoke(slot));

    public void SetEquippedSkillClickBehaviour(SkillView slot) =>
        OfferOnTap(slot, () => OnSkillDisarmAction?.Invoke(slot));

    protected override void TakeOnListing()
    {
        SetupWearsEquipBehaviour();
        SetupSkillsEquipBehaviour();
    }

    protected override void TakeOnSlots()
    {
        SetWearsDisarmBehaviour();
        SetSkillsDisarmBehaviour();
    }

    private static void ShowOnTap(InventoryItemView tile, PopUp popUp, Action fill)
    {
        // Keeps one listener per tile, so wiring a tile again replaces its behaviour instead of
        // opening the pop-up twice.
        tile.ItemButtonReference.RemoveClickListeners();
        // Combined delegates run in order, so the pop-up is filled before it is shown.
        tile.ItemButtonReference.Clicked += () => tile.AnimateInventoryItem(fill + popUp.Show);
    }

    /// <summary>
    /// The item and IsEquipped are read at the tap, so a slot that has been refilled since its
    /// wiring presents what it holds now, under the right button text.
    /// </summary>
    private void OfferOnTap(WearView tile, Action action) =>
        ShowOnTap(tile, WearInfoView, () => WearInfoView.Initialize(tile.ItemData!, action, tile.IsEquipped));

    private void OfferOnTap(SkillView tile, Action action) =>
        ShowOnTap(tile, SkillInfoView, () => SkillInfoView.Initialize(tile.CachedItemData!, action, tile.IsEquipped));
}
