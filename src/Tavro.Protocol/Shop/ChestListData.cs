namespace Tavro.Protocol.Shop;

/// <summary>The chests on sale.</summary>
public sealed record ChestListData
{
    public ChestData[]? Chests { get; set; }
}
