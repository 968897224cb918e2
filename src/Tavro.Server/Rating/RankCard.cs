namespace Tavro.Server.Rating;

/// <summary>A player's record in ranked fights, as the opponent is shown it.</summary>
internal sealed record RankCard(
    string Nickname,
    int Rating,
    int Victories,
    int Losses,
    int Knockouts,
    int RankId,
    int Division,
    string RankName
);
