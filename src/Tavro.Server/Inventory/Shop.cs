/*
 * Sells chests and skins for gold and buys items back. A purchase is charged through Wallet.Spend,
 * which throws when the gold is short, before the item or skin is added. DatabaseService runs each
 * purchase and sale in one transaction, so a later failure takes the payment back as well. Replies
 * carry the balances as they stand after the change.
 */
using Tavro.Protocol.Economy;
using Tavro.Protocol.Shop;
using Tavro.Server.Hosting;
using Tavro.Server.Storage;

namespace Tavro.Server.Inventory;

/// <summary>What is bought and sold for gold.</summary>
internal static class Shop
{
    public static ChestResponseData BuyChest(Player player, int id)
    {
        var chest = Catalogue.Chests.FirstOrDefault(chest => chest.Id == id) ?? throw RefusalException.Unknown("chest");
        Wallet.Spend(player, chest.PriceGold);
        var wear = chest.Open(Random.Shared);
        return new ChestResponseData
        {
            Item = Locker.Add(player, wear.ToItem()),
            Resources = Wallet.Balances(player),
            Chest = chest.Data,
            Drop = chest.DropOf(wear.Rarity),
        };
    }

    public static SellItemData Sell(Player player, int itemId)
    {
        // The price comes from the stored item, not from the request, and has to be worked out
        // before the row is deleted.
        var gold = Catalogue.ResaleGold(Locker.Item(player, itemId));
        Locker.Remove(player, itemId);
        // With no experience in the reward, the level before and after is the same, so Earn
        // teaches no skills here.
        return new SellItemData
        {
            GoldDelta = gold,
            GoldAfter = Wallet.Earn(player, new Reward(gold, Experience: 0)).Gold,
        };
    }

    public static SkinListData Skins(Player player)
    {
        // Holds only the skins that were paid for; one with a price of 0 counts as owned without a
        // row.
        var bought = player.Query<int>("SELECT skin FROM skins WHERE account = @Account");
        return new SkinListData
        {
            Skins =
            [
                .. Catalogue.Skins.Select(skin => new SkinList
                {
                    Id = skin.Id,
                    Name = skin.Name,
                    Price = skin.PriceGold,
                    Owned = skin.PriceGold == 0 || bought.Contains(skin.Id),
                }),
            ],
            Resources = Wallet.Balances(player),
        };
    }

    public static SkinListData BuySkin(Player player, int id)
    {
        // Looked up in the player's own list, so that a free skin is already owned and is refused
        // like a bought one.
        var skin = Skins(player).Skins!.FirstOrDefault(skin => skin.Id == id) ?? throw RefusalException.Unknown("skin");
        if (skin.Owned)
            throw RefusalException.Conflict("This skin is already yours");
        Wallet.Spend(player, skin.Price);
        player.Execute("INSERT INTO skins (account, skin) VALUES (@Account, @id)", new { id });
        // Read again, so that the reply shows the new skin as owned and the gold that is left.
        return Skins(player);
    }
}
