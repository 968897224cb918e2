/*
 * Plays the closing screens when the fight's finish controller raises OnFinish.
 * StartResultCoroutine fills the stats panel, then a routine shows the win or lose banner, hides
 * it, and later opens the pop-up. The three groups are switched by visibility, and IsActive tells
 * FightPauseCanvas whether one of them is up.
 */
using Tavro.Boxing.Fight.Flow;
using Tavro.Engine.Interface;

namespace Tavro.Boxing.Fight.Screens;

/// <summary>The end of a fight on screen: a banner, a while to watch the boxer, then the result with its rewards.</summary>
public sealed class FightResultCanvas : Component
{
    private const float SecondsBeforePopUp = 5;

    private FightFinishController? _finishFightController;

    public required CanvasGroup CanvasGroupWin { get; init; }

    /// <summary>Shown for everything but a win.</summary>
    public required CanvasGroup CanvasGroupLose { get; init; }

    public required CanvasGroup CanvasGroupPopUp { get; init; }
    public required FightResultStatsPanel FightResultStatsPanel { get; init; }

    /// <summary>The seconds before the banner appears.</summary>
    public required float StartDelayTime { get; init; }

    /// <summary>The seconds for which the banner stays.</summary>
    public required float DelayTimeBetweenTextAndPopUp { get; init; }

    public bool IsActive { get; private set; }

    private CanvasGroup[] Groups => [CanvasGroupWin, CanvasGroupLose, CanvasGroupPopUp];

    public void StartResultCoroutine(BattleStatus status, BattleOverReason reasonCode, int deltaGold, int deltaExp)
    {
        // The texts are written before the routine starts, so that the banner already carries them
        // when it appears.
        FightResultStatsPanel.SetResut(status, reasonCode);
        FightResultStatsPanel.SetReward(deltaGold, deltaExp);
        // Without a finish controller the result counts as having no unpaid reason.
        FightResultStatsPanel.SetUnpaid(_finishFightController?.Unpaid ?? UnpaidReason.None);
        StartRoutine(ResultCoroutine(status == BattleStatus.Won));
    }

    /// <summary>
    /// With a StartDelayTime of 1 and a banner time of 3, the banner shows at 1 second, goes at 4,
    /// and the pop-up opens at 9.
    /// </summary>
    public IEnumerable<Wait> ResultCoroutine(bool isWin)
    {
        yield return Wait.Seconds(StartDelayTime);
        if (isWin)
            ShowWinGroup();
        else
            ShowLoseGroup();
        yield return Wait.Seconds(DelayTimeBetweenTextAndPopUp);
        HideAll();
        yield return Wait.Seconds(SecondsBeforePopUp);
        ShowPopUpGroup();
    }

    public void HideAll()
    {
        foreach (var group in Groups)
            group.SetVisible(false);
        // Also false in the pause between banner and pop-up, when nothing is on screen.
        IsActive = false;
    }

    public void ShowWinGroup() => Show(CanvasGroupWin);

    public void ShowLoseGroup() => Show(CanvasGroupLose);

    public void ShowPopUpGroup() => Show(CanvasGroupPopUp);

    protected override void OnEnable()
    {
        // The objects must be active for visibility alone to govern them, even if the scene has
        // them switched off. HideAll follows at once, so that none stays visible.
        foreach (var group in Groups)
            group.Object.SetActive(true);
        HideAll();
        _finishFightController = FightSystemManager.Instance?.FightFinishController;
        if (_finishFightController is null)
            Log.Warning("[FightResultCanvas] FightFinishController not found!");
        _finishFightController?.OnFinish += StartResultCoroutine;
    }

    /// <summary>
    /// Mirrors the subscription in OnEnable; without it, enabling again would play the result
    /// twice.
    /// </summary>
    protected override void OnDisable() => _finishFightController?.OnFinish -= StartResultCoroutine;

    private void Show(CanvasGroup group)
    {
        group.SetVisible(true);
        IsActive = true;
    }
}
