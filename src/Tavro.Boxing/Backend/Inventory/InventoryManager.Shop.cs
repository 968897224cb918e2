using System.Text.Json;
using Tavro.Boxing.Backend.Inventory.Callbacks;
using Tavro.Protocol.Inventory;
using Tavro.Protocol.Shop;
using SkinListAsker = (
    Tavro.Boxing.Backend.Inventory.Callbacks.SkinListLoadedCallback? OnLoaded,
    Tavro.Boxing.Backend.Inventory.Callbacks.StringErrorCallback? OnError
);

namespace Tavro.Boxing.Backend.Inventory;

public static partial class InventoryManager
{
    private const int EveryItem = -1;

    /// <summary>Those waiting for the skin list that is on its way, if one is.</summary>
    private static List<SkinListAsker>? _skinListAskers;

    public static SkinListData? CurrentSkinList { get; private set; }

    public static void GetChestList(ChestListCallback? onReceived, StringErrorCallback? onError = null) =>
        DatabaseCall
            .ChestList.Get(Config.GetChestListUrl(), Parsed<ChestListData>(reply => onReceived?.Invoke(reply)), onError)
            .Forget();

    public static void BuyChest(int chestId, ChestBoughtCallback? onBought, StringErrorCallback? onError = null) =>
        DatabaseCall
            .BuyChest.Post(
                Config.GetBuyChestUrl(chestId),
                json: null,
                Parsed<ChestResponseData>(reply =>
                {
                    onBought?.Invoke(reply);
                    CurrentConsumables.Energy = TakeBalances(reply.Resources).Energy;
                    OnConsumablesUpdated?.Invoke(CurrentConsumables);
                }),
                onError
            )
            .Forget();

    public static void AddItem(
        int idPrefab,
        int stars,
        int level,
        int rarity,
        ItemAddedCallback? onAdded,
        StringErrorCallback? onError = null
    ) =>
        DatabaseCall
            .AddItem.Get(
                Config.GetAddItemUrl(idPrefab, stars, level, rarity),
                Parsed<ItemData>(item => onAdded?.Invoke(item)),
                onError
            )
            .Forget();

    public static void AddRandomItem(ItemAddedCallback? onAdded, StringErrorCallback? onError = null) =>
        DatabaseCall
            .AddRandomItem.Get(Config.GetRandomItemUrl(), Parsed<ItemData>(item => onAdded?.Invoke(item)), onError)
            .Forget();

    public static void SellItem(int itemId, ItemSoldCallback? onSold, StringErrorCallback? onError = null) =>
        DatabaseCall
            .SellItem.Get(
                Config.GetSellItemUrl(itemId),
                Parsed<SellItemData>(sale =>
                {
                    onSold?.Invoke(sale);
                    CurrentConsumables.Gold = sale.GoldAfter;
                    OnConsumablesUpdated?.Invoke(CurrentConsumables);
                }),
                onError
            )
            .Forget();

    public static void RemoveAllItems(ItemRemovedCallback? onRemoved, StringErrorCallback? onError = null) =>
        DatabaseCall
            .RemoveAllItems.Get(Config.GetRemoveAllItemsUrl(), _ => onRemoved?.Invoke(EveryItem), onError)
            .Forget();

    /// <summary>
    /// Every portrait of a page asks at once, so a request that is under way answers all who ask before its reply, and
    /// a server that can't be reached is logged once for them all.
    /// </summary>
    public static void GetSkinList(SkinListLoadedCallback? onLoaded, StringErrorCallback? onError = null)
    {
        if (_skinListAskers is { } waiting)
        {
            waiting.Add((onLoaded, onError));
            return;
        }
        _skinListAskers = [(onLoaded, onError)];
        AskForSkinList(_skinListAskers).Forget();
    }

    public static void BuySkin(int skinID, SkinListLoadedCallback? onSuccess, StringErrorCallback? onError = null) =>
        DatabaseCall
            .BuySkin.Post(
                Config.GetBuySkinUrl(skinID),
                json: null,
                Parsed<SkinListData>(reply =>
                {
                    CurrentSkinList = reply;
                    onSuccess?.Invoke(reply);
                    TakeBalances(reply.Resources);
                    OnConsumablesUpdated?.Invoke(CurrentConsumables);
                }),
                onError
            )
            .Forget();

    private static async Task AskForSkinList(List<SkinListAsker> askers)
    {
        try
        {
            await DatabaseCall.SkinList.Get(
                Config.GetSkinListUrl(),
                Parsed<SkinListData>(reply =>
                {
                    CurrentSkinList = reply;
                    foreach (var (onLoaded, _) in Answered(askers))
                        onLoaded?.Invoke(reply);
                }),
                error =>
                {
                    foreach (var (_, onError) in Answered(askers))
                        onError?.Invoke(error);
                }
            );
        }
        finally
        {
            // A reply about an account that has since signed out answers nobody.
            Answered(askers);
        }
    }

    /// <summary>Those who asked, now that their answer is in; whoever asks after it sends a request of his own.</summary>
    private static List<SkinListAsker> Answered(List<SkinListAsker> askers)
    {
        if (_skinListAskers == askers)
            _skinListAskers = null;
        return askers;
    }

    private static Resources TakeBalances(Resources? balances)
    {
        if (balances is null)
            throw new JsonException("The reply has no resources.");
        CurrentConsumables.Gold = balances.Gold;
        CurrentConsumables.Gem = balances.Gems;
        CurrentConsumables.Exp = balances.Experience;
        return balances;
    }
}
