/*
 * Holds each amount as a nullable number, so a balance that the JSON leaves out stays distinct
 * from a balance of zero.
 */
using System.Text.Json.Serialization;

namespace Tavro.Protocol.Inventory;

/// <summary>A player's currencies and level.</summary>
public sealed record Consumables
{
    public bool Success { get; set; }
    public int? Gold { get; set; }

    [JsonPropertyName("gems")]
    public int? Gem { get; set; }
    public int? Energy { get; set; }

    [JsonPropertyName("experience")]
    public int? Exp { get; set; }
    public int? Level { get; set; }
    public LevelInfo? LevelInfo { get; set; }
}
