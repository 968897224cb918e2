/*
 * Loads the inventory and shows the unequipped items as tiles, with wears and skills in two lists
 * under one placeholder. Initialize empties and locks the listing, then sends a request. A good
 * reply builds the tiles, fills the equipment slots, gives the tabs access to both lists and
 * unlocks the slots, while a failed one leaves them locked behind a notice. Equipping a tile hands
 * its item to EquipmentController, destroys the tile and passes the new slots to InventoryManager.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Inventory;
using Tavro.Boxing.Menus.Dialogs;
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.Inventory.Tiles;
using Tavro.Engine.Interface;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Menus.Inventory;

/// <summary>The listing of the items that are not equipped.</summary>
public sealed class InventoryController : Component
{
    /// <summary>
    /// Both lists are emptied and refilled in place, so the tab controller, which fetches them
    /// through the getters, sees the current tiles.
    /// </summary>
    private readonly List<WearView> _uiWearList = [];
    private readonly List<SkillView> _uiSkillList = [];
    /// <summary>
    /// Raised by each request, whose callbacks keep the number they were sent with. If request 2
    /// starts before reply 1 arrives, that reply finds 1 against 2 and is dropped.
    /// </summary>
    private int _latestLoad;

    public required EquipmentController EquipmentController { get; init; }
    public required SelectionsTabController SelectionsTabController { get; init; }
    public required InventoryInputControl InventoryInputControl { get; init; }
    public required Template WearViewPrefab { get; init; }
    public required Template SkillViewPrefab { get; init; }
    public required SceneObject SelectablesPlaceholder { get; init; }

    /// <summary>Locked during a load, whose reply would undo a change that was made meanwhile.</summary>
    public required CanvasGroup Slots { get; init; }

    /// <summary>The listing with its tabs, for which the notice stands in until the inventory is there.</summary>
    public required CanvasGroup Listing { get; init; }

    public required PageNotice Notice { get; init; }

    /// <summary>Completes once the inventory has been asked for. Only the reply to the latest request is shown.</summary>
    public Task Initialize()
    {
        ClearInventory();
        var load = ++_latestLoad;
        // The loading state is set before the request, so that it cannot overwrite what a callback
        // shows, however soon the callback runs.
        Listing.SetVisible(false);
        Notice.ShowLoading();
        Slots.SetInteractive(false);
        InventoryManager.GetInventory(
            (_, equipment) =>
            {
                // The component may have been destroyed while the request was under way, so its
                // existence is checked before anything is touched.
                if (this.Exists() && load == _latestLoad)
                    OnInventoryReceived(equipment);
            },
            _ =>
            {
                if (this.Exists() && load == _latestLoad)
                    OnInventoryFailed();
            }
        );
        return Task.CompletedTask;
    }

    public List<WearView> GetWearSelectables() => _uiWearList;

    public List<SkillView> GetSkillSelectables() => _uiSkillList;

    public static ItemData? GetItemDataById(int? itemId) => InventoryManager.GetItemDataById(itemId);

    public EquipmentSlots GetCurrentEquipmentFromUI() => EquipmentController.GetCurrentEquipmentFromUI();

    /// <summary>
    /// Empties the lists but destroys no tile. Tiles of an earlier load must already be gone, as
    /// ClearInventory sees to, or they would stay on screen unlisted.
    /// </summary>
    public void LoadItemsToUI(List<ItemData> items)
    {
        _uiWearList.Clear();
        _uiSkillList.Clear();
        foreach (var item in items)
        {
            // Only an item with both stars and a level becomes a wear. One with level 3 and null
            // stars gets a skill tile.
            if (item is { Stars: not null, Level: not null })
                AddNewWearToInventory(item);
            else
                AddNewSkillToInventory(item);
        }
        // Comes after the loop, when both lists hold their tiles.
        InventoryInputControl.InitializeEquipmentBehaviour(_uiWearList, _uiSkillList, EquipWear, EquipSkill);
    }

    /// <summary>
    /// Empties the slots first, because an id for which no item is found sets nothing and would
    /// otherwise leave the former item in place.
    /// </summary>
    public void LoadEquipmentToUI(EquipmentSlots equipment)
    {
        EquipmentController.ClearSlots();
        LoadEquipmentItem(equipment.GlovesId);
        LoadEquipmentItem(equipment.ShortsId);
        LoadEquipmentItem(equipment.SneakersId);
        foreach (var id in equipment.SuperAttack ?? [])
            if (GetItemDataById(id) is { } skill)
                EquipmentController.SetSkill(skill);
    }

    public void LoadEquipmentItem(int? itemId)
    {
        if (GetItemDataById(itemId) is { } wear)
            EquipmentController.SetWear(wear);
    }

    public WearView AddNewWearToInventory(ItemData item)
    {
        // The tile starts out visible only if its tab is open, so a wear that is added while
        // skills are shown stays hidden until the tab changes.
        var tile = AddTile(WearViewPrefab, _uiWearList, SelectionsTabController.IsWearsDisplayed);
        tile.Initialize(item);
        return tile;
    }

    public SkillView AddNewSkillToInventory(ItemData item)
    {
        var tile = AddTile(SkillViewPrefab, _uiSkillList, SelectionsTabController.IsSkillsDisplayed);
        tile.Initialize(item);
        return tile;
    }

    /// <summary>
    /// Needs a tile that has been initialized, since its item is taken as not null. The slot is
    /// filled before the equipment is read back, so the update includes the new item.
    /// </summary>
    public void EquipWear(WearView tile)
    {
        EquipmentController.EquipWear(tile.ItemData!);
        RemoveItemFromInventory(tile, _uiWearList);
        InventoryManager.UpdateEquipment(GetCurrentEquipmentFromUI());
    }

    public void EquipSkill(SkillView tile)
    {
        EquipmentController.EquipSkill(tile.CachedItemData!);
        RemoveItemFromInventory(tile, _uiSkillList);
        InventoryManager.UpdateEquipment(GetCurrentEquipmentFromUI());
    }

    public void ClearInventory()
    {
        InventoryInputControl.Refresh();
        _uiWearList.Clear();
        _uiSkillList.Clear();
        // Takes the last child until none is left. The loop ends only because DestroyNow removes
        // the child from Children at once.
        while (SelectablesPlaceholder.Children is [.., var last])
            last.DestroyNow();
    }

    public static void RemoveItemFromInventory<T>(T itemView, List<T> itemList)
        where T : InventoryItemView
    {
        // The tile leaves its list before it is destroyed, so a later tab switch does not try to
        // show or hide a dead object.
        itemView.ItemButtonReference.RemoveClickListeners();
        itemList.Remove(itemView);
        itemView.Object.DestroyNow();
    }

    private void OnInventoryReceived(EquipmentSlots equipment)
    {
        LoadItemsToUI(InventoryManager.FullInventoryCacheWithoutEquippedItems);
        LoadEquipmentToUI(equipment);
        // Selects the wear tab, whichever was open before, and so sets the visibility of the tiles
        // just built.
        SelectionsTabController.Initialize(GetWearSelectables, GetSkillSelectables);
        Slots.SetInteractive(true);
        Listing.SetVisible(true);
        Notice.Hide();
    }

    /// <summary>
    /// Leaves the listing hidden and the slots locked. Outside guest mode the notice gets a
    /// callback that starts a whole new load with its own number.
    /// </summary>
    private void OnInventoryFailed()
    {
        if (GuestModeManager.IsGuestMode)
            Notice.ShowGuest("Sign in to collect gloves, shorts, shoes and skills, and to keep them.");
        else
            Notice.ShowUnreachable(() => Initialize().Forget());
    }

    private T AddTile<T>(Template template, List<T> tiles, bool isShown)
        where T : InventoryItemView
    {
        var tile = template.Instantiate(SelectablesPlaceholder).Require<T>();
        tiles.Add(tile);
        tile.Object.SetActive(isShown);
        return tile;
    }
}
