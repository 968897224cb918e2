namespace Tavro.Protocol.Rating;

/// <summary>The reply that carries a player's rank.</summary>
public sealed record RatingDataModel
{
    public bool Success { get; set; }
    public RankInfoDataModel? RankInfo { get; set; }
}
