namespace Tavro.Protocol.Accounts;

/// <summary>An account's record in ranked fights.</summary>
public sealed record UserRating
{
    public int Rating { get; set; }
    public int Victory { get; set; }
    public int Lose { get; set; }
}
