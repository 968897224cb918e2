/*
 * Sells the day's offers and keeps their cards in step with the inventory. Initialize removes the
 * old handlers, then either disables all offers for a guest or marks owned wears as sold out and
 * subscribes the buttons. A click runs Take, which locks the button and asks InventoryManager for
 * the wear; OnPurchased or OnPurchaseFailed then settles the card.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Inventory;
using Tavro.Boxing.Menus.Framework;

namespace Tavro.Boxing.Menus.Store;

/// <summary>The grid of the day's offers, each of which gives one wear.</summary>
public sealed class DailyShopController : AnimatedGridView
{
    /// <summary>
    /// Keeps the very delegate given to each button, since a lambda can be unsubscribed only
    /// through the same instance.
    /// </summary>
    private readonly Dictionary<DailyShopItem, Action> _handlers = [];

    /// <summary>Where a bought offer flies to, if it is taken off the grid.</summary>
    public SceneObject? TargetStashPosition { get; init; }

    public required DailyShopItem RandomShopItem { get; init; }
    public required List<DailyShopItem> DailyShopItems { get; init; }
    public required StoreNotice Notice { get; init; }

    public override void Initialize()
    {
        // PCStoreNavigation calls Initialize each time it opens the grid; without this step one
        // click would send as many requests as there had been openings.
        UnsignListeners();
        if (GuestModeManager.IsGuestMode)
        {
            Log.Info("[DailyShopController] Инициализация пропущена - гостевой режим");
            DisableAllShopItems();
            return;
        }

        Refresh();
        DisablePurchasedItems();
        AssignPurchaseButtons();
    }

    /// <summary>Leaves the actions that the scene gave to the buttons.</summary>
    public void UnsignListeners()
    {
        foreach (var (offer, handler) in _handlers)
            offer.ReferenceButton.Clicked -= handler;
        _handlers.Clear();
    }

    public void DisableAllShopItems()
    {
        foreach (var offer in DailyShopItems.Append(RandomShopItem))
            offer.ReferenceButton.Interactable = false;
    }

    public void DisablePurchasedItems()
    {
        var equipment = InventoryManager.CurrentEquipment;
        var worn = new[] { equipment.GlovesId, equipment.ShortsId, equipment.SneakersId }.Select(
            InventoryManager.GetItemDataById
        );
        // Worn items are looked up by ID and joined to the stored ones, so that equipped wears
        // count as owned too. A slot whose lookup gives null adds a null entry instead of
        // throwing. Matching is by IdPrefab alone, so another level or rarity of an owned wear
        // also shows as sold out.
        var owned = InventoryManager.InventoryWears.Concat(worn).Select(wear => wear?.IdPrefab).ToHashSet();
        // Every offer in DailyShopItems must carry its data; the random offer, which has none, is
        // kept out of this list.
        foreach (var offer in DailyShopItems.Where(offer => owned.Contains(offer.ShopItemDataData!.IdPrefab)))
            offer.HandleSoldOutBlock(true);
    }

    public void AssignPurchaseButtons()
    {
        foreach (var offer in DailyShopItems.Append(RandomShopItem))
            offer.ReferenceButton.Clicked += _handlers[offer] = () => Take(offer);
    }

    /// <summary>Opens an offer again whose request failed, unless the service says that it is gone for today.</summary>
    public void OnPurchaseFailed(DailyShopItem offer, string error)
    {
        if (!this.Exists())
            return;
        // For any other error this passes false, which enables the button that Take had locked.
        offer.HandleSoldOutBlock(Refusals.IsAlreadyTaken(error));
        Notice.Explain(error);
    }

    public static void ShowGuestModeMessage(string action)
    {
        GuestModeManager.LogFeatureBlocked($"Покупка в магазине: {action}");
        Log.Info(GuestModeManager.GetFeatureUnavailableMessage("Покупка предметов"));
    }

    public IEnumerable<Wait> AnimateShopItemPurchase(DailyShopItem shopItem, bool isDestroyRequired, Action callback)
    {
        yield return Wait.For(shopItem.AnimatePurchaseAction());
        if (isDestroyRequired)
        {
            yield return Wait.For(shopItem.AnimateStash(TargetStashPosition ?? Object));
            yield return Wait.NextFrame;
            // The card leaves the list before it is removed, so later loops over the offers no
            // longer reach it. The callback runs last in either case.
            DailyShopItems.Remove(shopItem);
            shopItem.Remove();
        }
        callback();
    }

    private void Take(DailyShopItem offer)
    {
        // Asked again on each click, because the mode may have changed since Initialize subscribed
        // the handlers.
        if (GuestModeManager.IsGuestMode)
        {
            ShowGuestModeMessage(offer == RandomShopItem ? "покупка случайного предмета" : "покупка предмета");
            return;
        }

        // Locked before the request goes out, so a second click cannot order the same offer while
        // the answer is pending.
        offer.ReferenceButton.Interactable = false;
        if (offer.ShopItemDataData is { } wear)
            InventoryManager.AddItem(
                wear.IdPrefab,
                wear.Forge,
                wear.Level,
                wear.Rarity,
                _ => OnPurchased(offer),
                error => OnPurchaseFailed(offer, error)
            );
    }

    // The mark goes on at once: the page may close, and its routines stop, before the punch is over.
    private void OnPurchased(DailyShopItem offer)
    {
        if (!this.Exists())
            return;
        offer.HandleSoldOutBlock(true);
        // If the page is no longer running, just the punch and the notice are skipped; the
        // sold-out mark is already on.
        if (IsRunning)
            StartRoutine(AnimateShopItemPurchase(offer, isDestroyRequired: false, Notice.AnnounceAdded));
    }
}
