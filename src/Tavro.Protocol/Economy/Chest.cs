using Tavro.Protocol.Inventory;
using Tavro.Protocol.Shop;

namespace Tavro.Protocol.Economy;

/// <summary>A chest that holds one wear of its sets. Its chances are percentages, from the commonest rarity up.</summary>
public sealed record Chest(int Id, string Key, string Title, int PriceGold, WearSet[] Sets, int[] Chances)
{
    private const int LevelsPerRarity = 3;

    public ChestData Data =>
        new()
        {
            Id = Id,
            Key = Key,
            Title = Title,
            PriceGold = PriceGold,
            Drops = [.. Enum.GetValues<ItemRarity>().Select(DropOf).Where(drop => drop.Chance > 0)],
        };

    public DropData DropOf(ItemRarity rarity) =>
        new()
        {
            Rarity = (int)rarity,
            Title = $"{rarity} wear",
            Chance = Chances[(int)rarity] / 100f,
            Quantity = 1,
        };

    /// <summary>Draws the wear. The rarer it is, the more stars and levels it has.</summary>
    public Wear Open(Random dice)
    {
        var rarity = 0;
        for (var roll = dice.Next(100); roll >= Chances[rarity]; rarity++)
            roll -= Chances[rarity];
        return new Wear(
            Sets[dice.Next(Sets.Length)],
            dice.GetItems(Enum.GetValues<WearType>(), 1)[0],
            (ItemRarity)rarity,
            Stars: Math.Min(rarity + dice.Next(1, 3), Catalogue.MaxStars),
            Level: rarity * LevelsPerRarity + dice.Next(LevelsPerRarity) + 1
        );
    }
}
