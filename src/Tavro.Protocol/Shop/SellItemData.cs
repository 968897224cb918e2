namespace Tavro.Protocol.Shop;

/// <summary>The gold that a sale brought, and the balance after it.</summary>
public sealed record SellItemData
{
    public int GoldDelta { get; set; }
    public int GoldAfter { get; set; }
}
