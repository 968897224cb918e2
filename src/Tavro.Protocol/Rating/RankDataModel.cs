namespace Tavro.Protocol.Rating;

/// <summary>One division of a rank, and the ratings that it covers.</summary>
public sealed record RankDataModel
{
    public int RankId { get; set; }
    public string RankName { get; set; } = "";
    public string RankNameRu { get; set; } = "";
    public int Division { get; set; }
    public int MinRating { get; set; }
    public int MaxRating { get; set; }
}
