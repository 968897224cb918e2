/*
 * Shows one store grid at a time, chosen by a row of buttons. Initialize refreshes the grids,
 * rewires the buttons and opens the first grid. A click marks its button and starts a routine that
 * blocks the bar, prepares the new grid, animates the shown one out and the new one in, and
 * unblocks the bar.
 */
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.Navigation;
using Tavro.Engine.Interface;

namespace Tavro.Boxing.Menus.Store;

/// <summary>The row of buttons by which the desktop's store shows one grid at a time.</summary>
public sealed class PCStoreNavigation : Component
{
    public required CanvasGroup NavBarCanvasGroup { get; init; }

    /// <summary>The first is shown first.</summary>
    public required List<SpecificStoreGridToButton> ButtonToGridViewRelationList { get; init; }

    public void Initialize()
    {
        // Ends a transition left from an earlier call, which would otherwise animate alongside the
        // new one. That may leave the bar blocked, until the transition started below unblocks it.
        StopAllRoutines();
        Refresh();
        AssignNavigationButtons();
        StartRoutine(ShowInitialStoreGridView());
    }

    public IEnumerable<Wait> ShowInitialStoreGridView()
    {
        // The list must hold at least one pair, as indexing an empty one throws.
        var (button, grid) = ButtonToGridViewRelationList[0];
        SelectNavButton(button);
        yield return Wait.For(OnStoreNavigationButtonClickHandler(grid));
        button.ButtonReference.Interactable = true;
    }

    public void AssignNavigationButtons()
    {
        foreach (var (target, grid) in ButtonToGridViewRelationList)
        {
            target.ButtonReference.Interactable = true;
            // Without this, each further Initialize would add another handler, and one click would
            // start several transitions.
            target.ButtonReference.RemoveClickListeners();
            target.ButtonReference.Clicked += () =>
            {
                SelectNavButton(target);
                StartRoutine(OnStoreNavigationButtonClickHandler(grid));
            };
        }
    }

    public void SelectNavButton(PCPageNavigationButton target)
    {
        foreach (var (button, _) in ButtonToGridViewRelationList)
            button.QuickSetSelectionState(false);
        StartRoutine(target.SetSelectionState(true));
    }

    public IEnumerable<Wait> OnStoreNavigationButtonClickHandler(AnimatedGridView grid)
    {
        // Stays blocked until the new grid is in, so a second click cannot start an overlapping
        // transition.
        NavBarCanvasGroup.SetInteractive(false);
        grid.Initialize();
        yield return Wait.For(HideAllVisibleGridViews());
        yield return Wait.For(grid.AnimateIn());
        NavBarCanvasGroup.SetInteractive(true);
    }

    public IEnumerable<Wait> HideAllVisibleGridViews()
    {
        // The requested grid is not spared: choosing the one already shown animates it out and in
        // again.
        foreach (var (_, grid) in ButtonToGridViewRelationList)
            if (grid.IsShown)
                yield return Wait.For(grid.AnimateOut());
    }

    public void Refresh() => ButtonToGridViewRelationList.ForEach(relation => relation.StoreGridView.Refresh());
}
