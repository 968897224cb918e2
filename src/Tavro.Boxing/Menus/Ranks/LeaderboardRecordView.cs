/*
 * Writes one ranking record into its texts, medal and marks. Show does the whole job, and gets the
 * medal from the rating through the definer that it is given.
 */
using Tavro.Boxing.Menus.Framework;
using Tavro.Protocol.Rating;

namespace Tavro.Boxing.Menus.Ranks;

/// <summary>One player's place, name and rating.</summary>
public sealed class LeaderboardRecordView : Component
{
    public ShadowedText? PlayerName { get; init; }
    public required ShadowedText PlayerElo { get; init; }
    public required ShadowedText PlayerRankPos { get; init; }
    public required MedalView Medal { get; init; }

    /// <summary>The decorations of the first places, from the top.</summary>
    public IReadOnlyList<SceneObject> PodiumMarks { get; init; } = [];

    public SceneObject? OwnMark { get; init; }

    public void SetPlayerRankData(string playerElo, string playerRankPos, string playerName)
    {
        PlayerElo.SetText(playerElo);
        PlayerRankPos.SetText(playerRankPos);
        PlayerName?.SetText(playerName);
    }

    public void Show(RanksList record, MedalDefinerByElo medals, bool isOwn)
    {
        SetPlayerRankData($"{record.Rating}", $"{record.Position}", record.Nickname);
        Medal.Show(medals.MedalFor(record.Rating));
        // Places count from 1 and marks from 0, so place 1 lights the first mark. With three
        // marks, place 4 finds none and lights nothing. Marks are only turned on here, so they
        // need to start hidden.
        PodiumMarks.ElementAtOrDefault(record.Position - 1)?.SetActive(true);
        OwnMark?.SetActive(isOwn);
    }
}
