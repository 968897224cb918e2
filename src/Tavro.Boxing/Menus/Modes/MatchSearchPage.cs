using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Core;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Online.Sessions;
using Tavro.Boxing.World.Avatar;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Menus.Modes;

/// <summary>A page that searches for an online match. Only while it searches does it answer one that is found.</summary>
public abstract class MatchSearchPage : Page
{
    private PlayerSystemManager? _searcher;

    public required Button StartButton { get; init; }
    public required Button StopButton { get; init; }
    public required SceneObject SearchingCover { get; init; }

    /// <summary>Shown on the cover while the server does not answer.</summary>
    public required SceneObject SilenceWarning { get; init; }

    public required ShadowedText SearchTimerTxt { get; init; }

    public bool IsSearching => _searcher is not null;

    protected abstract bool IsRanked { get; }

    /// <summary>Leaving the page, whichever way, cancels its search.</summary>
    public override void RefreshPage()
    {
        StopSearch();
        base.RefreshPage();
    }

    public virtual void ResetVisuals()
    {
        StopAllRoutines();
        SearchingCover.SetActive(false);
        StartButton.Interactable = true;
    }

    public virtual IEnumerable<Wait> StartTimer()
    {
        SearchingCover.SetActive(true);
        for (var seconds = 0; ; seconds++)
        {
            SearchTimerTxt.SetText($"{seconds / 60:00}:{seconds % 60:00}");
            SilenceWarning.SetActive(TimeSync.IsFightServerSilent);
            yield return Wait.Seconds(1);
        }
    }

    protected override void OnCreate()
    {
        StartButton.Clicked += StartSearch;
        StopButton.Clicked += StopSearch;
        ResetVisuals();
    }

    protected override void OnDestroy()
    {
        EndSearch().OrNull()?.PlayersGlobalNetworkMatch.CancelSearchMatch();
        base.OnDestroy();
    }

    protected void StartSearch()
    {
        // The avatar is made anew in every city, so it is asked for at each search.
        if (IsSearching || DIContainer.TryGetService<PlayerSystemManager>() is not { } avatar)
            return;

        _searcher = avatar;
        StartButton.Interactable = false;
        StartRoutine(StartTimer());
        avatar.PlayersMatchReceiver.OponentFound += OnOponentFound;
        avatar.PlayersGlobalNetworkMatch.IsRanked = IsRanked;
        avatar.PlayersGlobalNetworkMatch.SearchMatch();
    }

    protected void StopSearch()
    {
        if (!IsSearching)
            return;

        EndSearch().OrNull()?.PlayersGlobalNetworkMatch.CancelSearchMatch();
        ResetVisuals();
    }

    protected abstract void OnOponentFound(int matchId, OponentStatsData? opponent);

    /// <summary>Ends the search without cancelling it.</summary>
    protected void AcceptMatch()
    {
        EndSearch();
        QuickFightProperties.OnQuickFightFound();
        ResetVisuals();
    }

    /// <summary>Stops listening, and yields the avatar that was searching.</summary>
    private PlayerSystemManager? EndSearch()
    {
        var avatar = _searcher;
        avatar?.PlayersMatchReceiver.OponentFound -= OnOponentFound;
        _searcher = null;
        return avatar;
    }
}
