using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Core;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Menus.Champions;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Menus.Modes;

/// <summary>Picks a champion and searches for an ordinary match. After a while it offers the computer instead.</summary>
public sealed class QuickFightPage : MatchSearchPage
{
    private const int ComputerOfferSeconds = 9;

    public required PresetedChampsSelectionController PresetedChampsSelectionController { get; init; }
    public required Button AiFightButtonProposal { get; init; }
    public float ScaleDuration { get; init; } = 0.3f;

    protected override bool IsRanked => false;

    public override Task Initialize()
    {
        PresetedChampsSelectionController.Initialize();
        return Task.CompletedTask;
    }

    public void StartQuickFightSearch() => StartSearch();

    public void StopQuickFightSearch() => StopSearch();

    public void InvokeQuickFightStart(int matchId)
    {
        AcceptMatch();
        GameManager.Instance?.ActivateQuickFight(matchId);
    }

    public override void ResetVisuals()
    {
        base.ResetVisuals();
        AiFightButtonProposal.Interactable = false;
        AiFightButtonProposal.Object.KillTweens();
        AiFightButtonProposal.Object.Scaled(0).SetActive(false);
        PresetedChampsSelectionController.HandleSelectionInteractability(true);
    }

    public override IEnumerable<Wait> StartTimer()
    {
        PresetedChampsSelectionController.HandleSelectionInteractability(false);
        StartRoutine(OfferTheComputer());
        return base.StartTimer();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AiFightButtonProposal.Clicked += () =>
        {
            StopSearch();
            QuickFightProperties.InvokeQuickBotFightStartEvent();
        };
    }

    /// <summary>An ordinary match is started by its id alone; the opponent's card, if any, is not shown.</summary>
    protected override void OnOponentFound(int matchId, OponentStatsData? opponent) => InvokeQuickFightStart(matchId);

    private IEnumerable<Wait> OfferTheComputer()
    {
        // Counted as the timer counts, so that the offer comes with its ninth tick.
        for (var second = 0; second < ComputerOfferSeconds; second++)
            yield return Wait.Seconds(1);
        AiFightButtonProposal.Object.SetActive(true);
        AiFightButtonProposal
            .Object.ScaleTo(1, ScaleDuration)
            .Eased(Ease.OutBack)
            .OnComplete(() => AiFightButtonProposal.Interactable = true);
    }
}
