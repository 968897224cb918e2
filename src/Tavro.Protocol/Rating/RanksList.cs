namespace Tavro.Protocol.Rating;

/// <summary>One row of the leaderboard.</summary>
public sealed record RanksList
{
    public int Position { get; set; }
    public string Nickname { get; set; } = "";
    public int Rating { get; set; }
}
