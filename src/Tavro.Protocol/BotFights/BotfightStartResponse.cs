namespace Tavro.Protocol.BotFights;

/// <summary>The reply to the start of a fight against the computer.</summary>
public sealed record BotfightStartResponse
{
    public bool Success { get; set; }
    public BotfightStartDataResponse? Data { get; set; }
}
