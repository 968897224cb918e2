using System.Text.Json.Serialization;

namespace Tavro.Protocol.Shop;

/// <summary>A chest and what may come out of it.</summary>
public sealed record ChestData
{
    public int Id { get; set; }
    public string Key { get; set; } = "";
    public string Title { get; set; } = "";

    [JsonPropertyName("priceGold")]
    public int PriceGold { get; set; }
    public DropData[]? Drops { get; set; }
}
