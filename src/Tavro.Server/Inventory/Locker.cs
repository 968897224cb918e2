using Tavro.Protocol.Economy;
using Tavro.Protocol.Inventory;
using Tavro.Server.Hosting;
using Tavro.Server.Storage;

namespace Tavro.Server.Inventory;

/// <summary>The items that a player owns.</summary>
internal static class Locker
{
    /// <summary>
    /// Each owned item is a row of its own, hence the fixed quantity of 1. Callers append further
    /// conditions or an order, so the text must end inside the WHERE clause.
    /// </summary>
    private const string Owned =
        "SELECT id, prefab AS IdPrefab, rarity, stars, level, 1 AS Quantity FROM items WHERE account = @Account";

    /// <summary>Dresses a new player in the plain set, and gives the first skills.</summary>
    public static void Furnish(Player player)
    {
        // The three items are added while the arguments are built, before Set runs, because Set
        // looks each one up among the player's items.
        Equipment.Set(
            player,
            new EquipmentSlots
            {
                GlovesId = Plain(WearType.Gloves),
                ShortsId = Plain(WearType.Shorts),
                SneakersId = Plain(WearType.Shoes),
            }
        );
        TeachSkills(player, aboveLevel: 0, upToLevel: 1);

        int Plain(WearType type) =>
            Add(player, new Wear(Catalogue.Rookie, type, ItemRarity.Common, Stars: 1, Level: 1).ToItem()).Id;
    }

    /// <summary>
    /// The lower level is left out and the upper one included, so successive calls don't teach a
    /// skill twice: from 1 to 3 gives the skills of levels 2 and 3, and equal levels give none.
    /// </summary>
    public static void TeachSkills(Player player, int aboveLevel, int upToLevel)
    {
        foreach (var skill in Catalogue.Skills.Where(skill => skill.Level > aboveLevel && skill.Level <= upToLevel))
            Add(player, new ItemData { IdPrefab = skill.Id, Rarity = (int)skill.Rarity });
    }

    public static List<ItemData> Items(Player player) => player.Query<ItemData>($"{Owned} ORDER BY id");

    /// <summary>Another player's item is as unknown as one that does not exist.</summary>
    public static ItemData Item(Player player, int id) =>
        player.Query<ItemData>($"{Owned} AND id = @id", new { id }).SingleOrDefault()
        ?? throw RefusalException.Unknown("item");

    /// <summary>
    /// Returns a copy with the id that the database gave; an Id already in the item passed in is
    /// ignored.
    /// </summary>
    public static ItemData Add(Player player, ItemData item) =>
        item with
        {
            Quantity = 1,
            Id = player.Single<int>(
                """
                INSERT INTO items (account, prefab, rarity, stars, level)
                VALUES (@Account, @IdPrefab, @Rarity, @Stars, @Level) RETURNING id
                """,
                item
            ),
        };

    /// <summary>
    /// An id that the player does not own deletes nothing and raises no error, so Shop.Sell looks
    /// the item up first.
    /// </summary>
    public static void Remove(Player player, int id) =>
        player.Execute("DELETE FROM items WHERE account = @Account AND id = @id", new { id });

    /// <summary>
    /// Yields the number of items deleted, worn ones included, whose slots go with their rows.
    /// </summary>
    public static int Empty(Player player) => player.Execute("DELETE FROM items WHERE account = @Account");

    public static ExtendedItemData DefinitionOf(ItemData item) =>
        Catalogue.ItemPool.FirstOrDefault(entry => entry.Id == item.IdPrefab) ?? throw RefusalException.Unknown("item");
}
