using System.Text.Json.Serialization;

namespace Tavro.Protocol.Inventory;

/// <summary>An amount of one statistic, which its id names.</summary>
public sealed class ForgedStat(string type, float value)
{
    [JsonPropertyName("Forge")]
    public int Forge { get; set; }

    [JsonPropertyName("Type")]
    public string Type { get; set; } = type;

    [JsonPropertyName("Value")]
    public float Value { get; set; } = value;
}
