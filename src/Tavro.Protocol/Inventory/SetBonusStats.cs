using System.Text.Json.Serialization;

namespace Tavro.Protocol.Inventory;

/// <summary>An amount of one statistic for a whole set of one rarity.</summary>
public sealed class SetBonusStats(int rarity, string type, float value)
{
    [JsonPropertyName("Rarity")]
    public int Rarity { get; set; } = rarity;

    [JsonPropertyName("Type")]
    public string Type { get; set; } = type;

    [JsonPropertyName("Value")]
    public float Value { get; set; } = value;
}
