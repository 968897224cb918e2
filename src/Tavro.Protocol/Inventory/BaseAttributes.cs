using System.Text.Json.Serialization;

namespace Tavro.Protocol.Inventory;

/// <summary>What an item gives without any star. Health and power are fractions.</summary>
public sealed record BaseAttributes
{
    [JsonPropertyName("HP")]
    public float HP { get; set; }

    [JsonPropertyName("Power")]
    public float Power { get; set; }

    [JsonPropertyName("EnergyCost")]
    public int EnergyCost { get; set; }
}
