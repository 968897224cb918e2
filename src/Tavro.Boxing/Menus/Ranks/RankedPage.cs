/*
 * Draws the player's rating, medals and progress from the shared RankInfo value, and starts a
 * fight when the search finds a ranked match. Opening the page draws what is known, subscribes to
 * the value, and asks the server only if the rating is missing and the player is no guest. The
 * answer is written to the shared value, and that change draws the page again. Hiding or
 * destroying the page ends the subscription.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Backend.Inventory;
using Tavro.Boxing.Core;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Menus.Dialogs;
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.Modes;
using Tavro.Engine.Interface;
using Tavro.Protocol.Rating;

namespace Tavro.Boxing.Menus.Ranks;

/// <summary>Shows the player's rating between its medals, and searches for a ranked match.</summary>
public sealed class RankedPage : MatchSearchPage
{
    public required MedalDefinerByElo MedalDefinerByElo { get; init; }
    public required ShadowedText EloAmount { get; init; }
    public required Image EloBarFill { get; init; }
    public float EloBarFillDuration { get; init; } = 0.5f;
    public required MedalView CurrentMedalMain { get; init; }
    public required MedalView CurrentMedal { get; init; }
    public required MedalView NextMedal { get; init; }

    /// <summary>Says how far off the next rank is, or why that is not known.</summary>
    public required Label ProgressText { get; init; }

    /// <summary>What a guest sees the notice in place of.</summary>
    public required SceneObject Standing { get; init; }

    public required PageNotice Notice { get; init; }

    protected override bool IsRanked => true;

    private static RankInfoDataModel? Rank => RankedFightProperties.RankInfo.Value;

    public override void OpenPage(bool isInitializationRequired)
    {
        Initialize().Forget();
        base.OpenPage(isInitializationRequired);
        // Runs after Initialize has subscribed, so the answer needs only to be stored for the page
        // to redraw itself. A failure leaves the value null, and the next opening asks again.
        if (Rank is null && !GuestModeManager.IsGuestMode)
            InventoryManager.GetRankInfo(
                rank => RankedFightProperties.RankInfo.Value = rank,
                _ => ProgressText.Text = "Cannot reach the server for your rating."
            );
    }

    public override Task Initialize()
    {
        Standing.SetActive(!GuestModeManager.IsGuestMode);
        if (GuestModeManager.IsGuestMode)
            Notice.ShowGuest("Ranked fights need an account, which keeps your rating and your medals.");
        SetupVisuals();
        ObserveVisualsUpdate();
        return Task.CompletedTask;
    }

    public override void HidePage()
    {
        base.HidePage();
        RankedFightProperties.RankInfo.OnValueChanged -= SetupVisuals;
    }

    public void ObserveVisualsUpdate()
    {
        // Removing a handler that is not there does nothing, so this leaves exactly one, however
        // often Initialize runs.
        RankedFightProperties.RankInfo.OnValueChanged -= SetupVisuals;
        RankedFightProperties.RankInfo.OnValueChanged += SetupVisuals;
    }

    public void SetupVisuals()
    {
        SetupRanks();
        SetupEloRepresentation();
        EloAmount.SetText(Rank is null ? "ELO …" : $"ELO {Rank.UserRating}");
    }

    public void SetupRanks() => SetupNextRankMedal(GetCurrentRankMedal());

    /// <summary>Shows it, too.</summary>
    public MedalToEloRelationStruct GetCurrentRankMedal()
    {
        // An unknown rating becomes the lowest number there is, for which MedalFor falls back to
        // the first medal in the list.
        var medal = MedalDefinerByElo.MedalFor(Rank?.UserRating ?? int.MinValue);
        CurrentMedal.Show(medal);
        CurrentMedalMain.Show(medal);
        // That first medal only fills the space, so its title, which Show has just written, is
        // replaced.
        if (Rank is null)
            CurrentMedalMain.TitleText?.Text = "Rank unknown";
        return medal;
    }

    public void SetupNextRankMedal(MedalToEloRelationStruct current)
    {
        var next = MedalDefinerByElo.After(current);
        NextMedal.Show(next);
        // The unknown rating is tested first, since the fallback medal has a next one too, but
        // there is nothing to measure from. With a rating of 1130 and a next medal at 1200, it
        // says 70 points; after the last medal, next is null.
        ProgressText.Text =
            Rank is null ? "Loading your rating…"
            : next is { } goal ? $"{goal.MinimumRequiredElo - Rank.UserRating} points to {goal.Title}"
            : "There is no higher rank. Defend it.";
    }

    public void SetupEloRepresentation()
    {
        // 30 points of 120 fill a quarter of the bar, and the cast keeps that fraction. A need of
        // 0 or less means a full bar, which also avoids dividing by zero.
        var progress = Rank switch
        {
            null => 0,
            { RatingNeededForNext: <= 0 } => 1,
            _ => (float)Rank.RatingInCurrentRank / Rank.RatingNeededForNext,
        };
        // The value may change while the bar is still filling, and only the newest target may win.
        EloBarFill.KillTweens();
        EloBarFill.FillTo(progress, EloBarFillDuration);
    }

    public void StartRankedFightSearch() => StartSearch();

    public void StopRankedFightSearch() => StopSearch();

    public void InvokeRankedFightStart(int matchId, OponentStatsData? oponentStatsData)
    {
        AcceptMatch();
        GameManager.Instance?.ActivateRankedFight(matchId, oponentStatsData);
    }

    protected override void OnDestroy()
    {
        // RankInfo is static and outlives the page, so a handler left on it would hold on to the
        // destroyed page and draw on it.
        RankedFightProperties.RankInfo.OnValueChanged -= SetupVisuals;
        base.OnDestroy();
    }

    protected override void OnOponentFound(int matchId, OponentStatsData? opponent) =>
        InvokeRankedFightStart(matchId, opponent);

    /// <summary>
    /// Fits the event's signature. Both values are ignored, as the drawing reads Rank afresh.
    /// </summary>
    private void SetupVisuals(RankInfoDataModel? old, RankInfoDataModel? current) => SetupVisuals();
}
