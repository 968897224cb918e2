using Tavro.Protocol.Inventory;

namespace Tavro.Protocol.Shop;

/// <summary>What came out of a bought chest, and the balances after it.</summary>
public sealed record ChestResponseData
{
    public ItemData? Item { get; set; }
    public Resources? Resources { get; set; }
    public ChestData? Chest { get; set; }
    public DropData? Drop { get; set; }
}
