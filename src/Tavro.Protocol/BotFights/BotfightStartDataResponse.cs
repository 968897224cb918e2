/*
 * Describes a started bot fight, whose FightId also identifies the fight in BotfightFinishRequest.
 */
using System.Text.Json.Serialization;

namespace Tavro.Protocol.BotFights;

/// <summary>The open record of a fight against the computer.</summary>
public sealed record BotfightStartDataResponse
{
    /// <summary>
    /// The attribute fixes the JSON key whatever naming policy the serializer uses.
    /// </summary>
    [JsonPropertyName("fightId")]
    public int FightId { get; set; }
    public string? Status { get; set; }
    public string? Type { get; set; }

    [JsonPropertyName("startedAt")]
    public string? StartedAt { get; set; }

    [JsonPropertyName("participantId")]
    public int ParticipantId { get; set; }
}
