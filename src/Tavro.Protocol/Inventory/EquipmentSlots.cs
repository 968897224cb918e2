using System.Text.Json.Serialization;

namespace Tavro.Protocol.Inventory;

/// <summary>The ids of the owned items in use. An empty slot has none.</summary>
public record struct EquipmentSlots
{
    [JsonPropertyName("glovesId")]
    public int? GlovesId { get; set; }

    [JsonPropertyName("shortsId")]
    public int? ShortsId { get; set; }

    [JsonPropertyName("sneakersId")]
    public int? SneakersId { get; set; }

    /// <summary>The equipped skills, in slot order.</summary>
    [JsonPropertyName("SuperAttack")]
    public int[]? SuperAttack { get; set; }
}
