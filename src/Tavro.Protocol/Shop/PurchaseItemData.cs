namespace Tavro.Protocol.Shop;

/// <summary>An offer: what it asks and what it gives.</summary>
public sealed record PurchaseItemData
{
    public string Name { get; set; } = "";
    public string RequirementType { get; set; } = "";
    public int WearID { get; set; }
    public string RequirementAmount { get; set; } = "";
    public int ReceiveAmount { get; set; }
    public string IconPath { get; set; } = "";
}
