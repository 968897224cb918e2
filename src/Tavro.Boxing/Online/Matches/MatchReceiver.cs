/*
 * Turns the server's match notice into one OponentFound event. Receive decodes the id and the
 * optional card at once, then compares and raises on the main thread, so _lastMatchId is touched
 * only there.
 */
using Tavro.Boxing.Fight;
using Tavro.Protocol.Frames;
using Tavro.Protocol.Matches;

namespace Tavro.Boxing.Online.Matches;

/// <summary>Hears from the server that a search has found an opponent.</summary>
[WireName("_Scripts.Network.City.Network.MatchReceiver")]
public sealed class MatchReceiver : NetworkEventPacket
{
    private int? _lastMatchId;

    /// <summary>Raised once for a match, on the main thread, with its id and, if ranked, the opponent's card.</summary>
    public event Action<int, OponentStatsData?>? OponentFound;

    protected override void Receive(bool isWorld, FrameReader payload)
    {
        var matchId = payload.Read<int>();
        Log.Info($"[MatchReceiver] [Server->Client] Found match: {matchId}");
        // The card is optional: a payload that ends after the id gives null stats.
        var stats = payload.Rest.IsEmpty ? null : StatsOf(OpponentCard.Read(ref payload));
        OnMainThread(() =>
        {
            // A repeated notice for the same match stops here; only the latest id is remembered.
            if (matchId == _lastMatchId)
                return;
            _lastMatchId = matchId;
            OponentFound?.Invoke(matchId, stats);
        });
    }

    private static OponentStatsData StatsOf(OpponentCard card)
    {
        Log.Info(
            $"[MatchReceiver] victory: {card.Victories}; lose: {card.Losses}; koVictory: {card.KnockoutVictories}; "
                + $"rankId: {card.RankId}; rankDivision: {card.RankDivision}; rankName: {card.RankName};"
        );
        // The sum is a float so that the division below keeps its fraction: 3 victories and 1 loss
        // give 0.75. With no victories the rate is 0, which also avoids dividing by zero.
        var fights = (float)card.Victories + card.Losses;
        return new OponentStatsData
        {
            Nickname = card.Nickname,
            Victory = card.Victories,
            WinRate = card.Victories > 0 && fights > 0 ? card.Victories / fights : 0,
            KoVictory = card.KnockoutVictories,
            RankId = card.RankId,
            RankDivision = card.RankDivision,
            RankName = card.RankName,
        };
    }
}
