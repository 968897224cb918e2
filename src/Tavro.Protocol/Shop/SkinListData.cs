namespace Tavro.Protocol.Shop;

/// <summary>Every skin, and the player's balances.</summary>
public sealed record SkinListData
{
    public SkinList[]? Skins { get; set; }
    public Resources? Resources { get; set; }
}
