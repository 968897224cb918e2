namespace Tavro.Protocol.BotFights;

/// <summary>The reply to the end of a fight against the computer.</summary>
public sealed record BotfightFinishResponse
{
    public bool Success { get; set; }
    public BotfightFinishDataResponse? Data { get; set; }
}
