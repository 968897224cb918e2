namespace Tavro.Boxing.Core;

/// <summary>What the command line decides for the game's behaviour and content.</summary>
public sealed record GameSettings
{
    public static GameSettings Current { get; set; } = new();

    public bool SkipTutorial { get; init; }

    /// <summary>The application key that analytics events are filed under.</summary>
    public Guid AnalyticsKey { get; init; }
}
