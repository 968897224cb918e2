namespace Tavro.Protocol.BotFights;

/// <summary>An amount of gold and of experience.</summary>
public sealed record BotfightFinishConsumables
{
    public int Gold { get; set; }
    public int Experience { get; set; }
}
