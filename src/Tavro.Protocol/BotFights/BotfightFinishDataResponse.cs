using System.Text.Json.Serialization;

namespace Tavro.Protocol.BotFights;

/// <summary>What a fight against the computer earned, and the balances after it.</summary>
public sealed record BotfightFinishDataResponse
{
    [JsonPropertyName("fightId")]
    public int FightId { get; set; }
    public string? Result { get; set; }
    public BotfightFinishConsumables Rewards { get; set; } = new();
    public BotfightFinishConsumables Balances { get; set; } = new();
}
