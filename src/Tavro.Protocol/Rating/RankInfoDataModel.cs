namespace Tavro.Protocol.Rating;

/// <summary>A player's rating, and where it stands between two ranks.</summary>
public sealed record RankInfoDataModel
{
    public RankDataModel? CurrentRank { get; set; }
    public RankDataModel? NextRank { get; set; }

    /// <summary>In percent.</summary>
    public int ProgressToNext { get; set; }
    public int RatingInCurrentRank { get; set; }

    /// <summary>The span of the current rank.</summary>
    public int RatingNeededForNext { get; set; }
    public int UserRating { get; set; }
}
