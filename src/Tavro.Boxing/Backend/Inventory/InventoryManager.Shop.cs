using System.Text.Json;
using Tavro.Boxing.Backend.Inventory.Callbacks;
using Tavro.Protocol.Inventory;
using Tavro.Protocol.Shop;

namespace Tavro.Boxing.Backend.Inventory;

public static partial class InventoryManager
{
    private const int EveryItem = -1;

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

    public static void GetSkinList(SkinListLoadedCallback? onLoaded, StringErrorCallback? onError = null) =>
        DatabaseCall
            .SkinList.Get(
                Config.GetSkinListUrl(),
                Parsed<SkinListData>(reply =>
                {
                    CurrentSkinList = reply;
                    onLoaded?.Invoke(reply);
                }),
                onError
            )
            .Forget();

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
