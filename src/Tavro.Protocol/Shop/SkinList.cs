namespace Tavro.Protocol.Shop;

/// <summary>One skin. Its id is its champion's.</summary>
public sealed record SkinList
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public int Price { get; set; }
    public bool Owned { get; set; }
}
