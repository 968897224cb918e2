namespace Tavro.Protocol.Inventory;

/// <summary>Progress through the current level.</summary>
public sealed record LevelInfo
{
    public int? Level { get; set; }
    public int? CurrentExperience { get; set; }
    public int? ExperienceInCurrentLevel { get; set; }
    public int? ExperienceToNextLevel { get; set; }
    public int? TotalExperienceForCurrentLevel { get; set; }

    /// <summary>The whole length of the level bar.</summary>
    public int? TotalExperienceForNextLevel { get; set; }
}
