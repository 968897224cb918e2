namespace Tavro.Protocol.Shop;

/// <summary>One row of a chest's drop table.</summary>
public sealed record DropData
{
    public int Rarity { get; set; }
    public string Title { get; set; } = "";

    /// <summary>From 0 to 1.</summary>
    public float Chance { get; set; }
    public int Quantity { get; set; }
}
