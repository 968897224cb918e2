/*
 * Fills the board with the best players and the player's own record, or shows a notice in its
 * place. Load runs on creation: a guest gets an invitation to sign in and no request is sent,
 * while others see a loading notice until SetupLeaderboard takes the answer. A failed request
 * offers Load again through the notice.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Inventory;
using Tavro.Boxing.Menus.Dialogs;
using Tavro.Protocol.Rating;

namespace Tavro.Boxing.Menus.Ranks;

/// <summary>Loads the leaderboard once, as the interface is made, and again only if that failed.</summary>
public sealed class LeaderboardController : Component
{
    public required SceneObject LeaderboardContainer { get; init; }
    public required Template RecordPrefab { get; init; }
    public required LeaderboardRecordView PlayersAbsolutePlacedRecord { get; init; }
    public required MedalDefinerByElo Medals { get; init; }

    /// <summary>The list and the player's own record, which the notice stands in for.</summary>
    public required SceneObject Board { get; init; }

    public required PageNotice Notice { get; init; }

    public void CleanLeaderboard()
    {
        // Reverse copies the children before the first one goes, so the loop does not walk a list
        // that shrinks under it.
        foreach (var row in LeaderboardContainer.Children.Reverse())
            row.Destroy();
    }

    public void SetupLeaderboard(RatingRecordDataModel ranks)
    {
        // The answer may come after the interface has been destroyed.
        if (!this.Exists())
            return;
        // Both a first row and the player's own record are needed. If either is missing, the board
        // stays hidden, as Load left it.
        if (ranks is not { Top: [_, ..] top, Me: { } me })
        {
            Notice.ShowEmpty("Nobody is ranked yet", "Win a ranked fight, and the first place is yours.");
            return;
        }

        foreach (var record in top)
            RecordPrefab
                .Instantiate(LeaderboardContainer)
                .Require<LeaderboardRecordView>()
                .Show(record, Medals, isOwn: record == me);
        PlayersAbsolutePlacedRecord.Show(me, Medals, isOwn: true);
        Notice.Hide();
        Board.SetActive(true);
    }

    protected override void OnCreate() => Load();

    /// <summary>
    /// It also serves as the retry, so it starts by clearing the rows and hiding the board.
    /// </summary>
    private void Load()
    {
        CleanLeaderboard();
        Board.SetActive(false);
        if (GuestModeManager.IsGuestMode)
        {
            Notice.ShowGuest("Sign in to see the best boxers, and your own place among them.");
            return;
        }

        Notice.ShowLoading();
        InventoryManager.GetAllRanksList(SetupLeaderboard, _ => this.OrNull()?.Notice.ShowUnreachable(Load));
    }
}
