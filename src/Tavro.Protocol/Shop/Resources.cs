namespace Tavro.Protocol.Shop;

/// <summary>The balances after a purchase.</summary>
public sealed record Resources
{
    public int Gold { get; set; }
    public int Gems { get; set; }
    public int Energy { get; set; }
    public int Experience { get; set; }
}
