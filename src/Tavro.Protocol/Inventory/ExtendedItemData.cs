using System.Text.Json.Serialization;

namespace Tavro.Protocol.Inventory;

/// <summary>An item's definition in the item pool.</summary>
public sealed record ExtendedItemData
{
    [JsonPropertyName("Id")]
    public int Id { get; set; }

    [JsonPropertyName("Set")]
    public int Set { get; set; }

    /// <summary>A <see cref="WearType"/> or a <see cref="SkillType"/>.</summary>
    [JsonPropertyName("Type")]
    public int Type { get; set; }

    [JsonPropertyName("Attributes")]
    public BaseAttributes? Attributes { get; set; }

    [JsonPropertyName("Title")]
    public string Title { get; set; } = "";

    [JsonPropertyName("Description")]
    public string Description { get; set; } = "";

    /// <summary>An owned wear has as many of these as it has stars.</summary>
    [JsonPropertyName("Stats")]
    public List<ForgedStat>? Stats { get; set; }

    [JsonPropertyName("SetBonus")]
    public List<SetBonusStats>? SetBonus { get; set; }
}
