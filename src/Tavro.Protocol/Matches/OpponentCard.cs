/*
 * Carries the card as five integers between two strings, with no field names on the wire, so Read
 * and WriteTo must keep the same order.
 */
using Tavro.Protocol.Frames;

namespace Tavro.Protocol.Matches;

/// <summary>The opponent's record, which follows the match id when a ranked match is found.</summary>
public sealed record OpponentCard(
    string Nickname,
    int Victories,
    int Losses,
    int KnockoutVictories,
    int RankId,
    int RankDivision,
    string RankName
)
{
    /// <summary>
    /// Arguments are evaluated left to right, which fixes the order of the reads. The ref moves the
    /// caller's own reader past the card.
    /// </summary>
    public static OpponentCard Read(ref FrameReader payload) =>
        new(
            payload.ReadString(),
            payload.Read<int>(),
            payload.Read<int>(),
            payload.Read<int>(),
            payload.Read<int>(),
            payload.Read<int>(),
            payload.ReadString()
        );

    public FrameWriter WriteTo(FrameWriter frame) =>
        frame
            .Write(Nickname)
            .Write(Victories)
            .Write(Losses)
            .Write(KnockoutVictories)
            .Write(RankId)
            .Write(RankDivision)
            .Write(RankName);
}
