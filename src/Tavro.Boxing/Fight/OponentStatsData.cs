/*
 * Carries an opponent's record and rank; OponentStatsPanel shows the nickname, wins, win rate and
 * knockouts from it.
 */
namespace Tavro.Boxing.Fight;

/// <summary>The card of a ranked opponent.</summary>
public sealed record OponentStatsData
{
    public string Nickname { get; init; } = "";
    public int Victory { get; init; }
    public float WinRate { get; init; }
    public int KoVictory { get; init; }
    public int RankId { get; init; }
    public int RankDivision { get; init; }
    public string RankName { get; init; } = "";
}
