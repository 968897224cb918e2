using System.Text.Json.Serialization;

namespace Tavro.Protocol.BotFights;

/// <summary>Closes a fight's record.</summary>
public sealed record BotfightFinishRequest
{
    [JsonPropertyName("fightId")]
    public int FightId { get; set; }

    /// <summary>"WIN", "LOSE" or "DRAW".</summary>
    public string? Result { get; set; }
}
