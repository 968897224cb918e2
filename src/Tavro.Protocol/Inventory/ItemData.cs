namespace Tavro.Protocol.Inventory;

/// <summary>An owned item. A wear has both stars and a level; a skill has neither.</summary>
public sealed record ItemData
{
    public int Id { get; set; }

    /// <summary>The id of its <see cref="ExtendedItemData"/>.</summary>
    public int IdPrefab { get; set; }

    /// <summary>An <see cref="ItemRarity"/>.</summary>
    public int Rarity { get; set; }
    public int? Stars { get; set; }
    public int? Level { get; set; }
    public int? Quantity { get; set; }
}
