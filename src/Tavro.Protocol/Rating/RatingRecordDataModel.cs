namespace Tavro.Protocol.Rating;

/// <summary>The leaderboard, and the player's own row.</summary>
public sealed record RatingRecordDataModel
{
    public List<RanksList>? Top { get; set; }
    public RanksList? Me { get; set; }
}
