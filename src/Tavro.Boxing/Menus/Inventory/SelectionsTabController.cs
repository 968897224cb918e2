/*
 * Shows one tab's content at a time. Initialize and the click handlers all go through Select,
 * which marks the tabs, stores the three flags and then shows or hides content to match. Wears and
 * skills share a scroll view and are switched tile by tile, while statistics have a view of their
 * own. InventoryController reads the flags when it adds a tile.
 */
using Tavro.Boxing.Menus.Inventory.Tiles;
using Tavro.Boxing.Menus.Navigation;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Menus.Inventory;

/// <summary>Switches the inventory between its wears, its skills and, where it has a tab for them, its statistics.</summary>
public sealed class SelectionsTabController : Component
{
    /// <summary>
    /// The empty defaults let OnCreate select a tab before Initialize has supplied the real lists.
    /// </summary>
    private GetUpdatedWearListDelegate _getUpdatedWearList = () => [];
    private GetUpdatedSkillListDelegate _getUpdatedSkillList = () => [];

    public delegate List<WearView> GetUpdatedWearListDelegate();
    public delegate List<SkillView> GetUpdatedSkillListDelegate();

    public required SelectionTab WearTabButton { get; init; }
    public required SelectionTab SkillsTabButton { get; init; }
    public SelectionTab? StatsTabButton { get; init; }
    public required ScrollView SelectionsScrollRect { get; init; }
    public ScrollView? StatsScrollRect { get; init; }

    public bool IsWearsDisplayed { get; private set; }
    public bool IsSkillsDisplayed { get; private set; }
    public bool IsStatsDisplayed { get; private set; }

    public void Initialize(GetUpdatedWearListDelegate getWears, GetUpdatedSkillListDelegate getSkills)
    {
        (_getUpdatedWearList, _getUpdatedSkillList) = (getWears, getSkills);
        // Runs after the delegates are stored, so that the selection reaches the new tiles.
        OnWearTabButtonClicked();
    }

    public void OnWearTabButtonClicked() => Select(WearTabButton);

    public void OnSkillsTabButtonClicked() => Select(SkillsTabButton);

    public void OnStatsTabButtonClicked() => Select(StatsTabButton);

    public void SwitchInventoryRepresentationType(bool isSelectionsShown)
    {
        SelectionsScrollRect.Object.SetActive(isSelectionsShown);
        StatsScrollRect?.Object.SetActive(!isSelectionsShown);
    }

    public void HandleActivityFlags(bool isWears, bool isSkills, bool isStats) =>
        (IsWearsDisplayed, IsSkillsDisplayed, IsStatsDisplayed) = (isWears, isSkills, isStats);

    protected override void OnCreate()
    {
        WearTabButton.ButtonReference.Clicked += OnWearTabButtonClicked;
        SkillsTabButton.ButtonReference.Clicked += OnSkillsTabButtonClicked;
        StatsTabButton?.ButtonReference.Clicked += OnStatsTabButtonClicked;
        OnWearTabButtonClicked();
    }

    private void Select(SelectionTab? chosen)
    {
        // OfType drops the null that stands in the array when there is no statistics tab.
        foreach (var tab in new[] { WearTabButton, SkillsTabButton, StatsTabButton }.OfType<SelectionTab>())
        {
            // The open tab cannot be clicked again, while the others can.
            tab.ButtonReference.Interactable = tab != chosen;
            tab.QuickSetSelectionState(tab == chosen);
        }
        // The flags must be set before the steps below, which read them.
        HandleActivityFlags(chosen == WearTabButton, chosen == SkillsTabButton, chosen == StatsTabButton);
        if (StatsTabButton is not null)
            SwitchInventoryRepresentationType(!IsStatsDisplayed);
        // The tiles need no change here, as their whole scroll view is hidden. The next choice of
        // wears or skills sets them again.
        if (IsStatsDisplayed)
            return;

        // The lists are fetched anew at each switch, so tiles that were equipped and destroyed
        // meanwhile are not touched.
        _getUpdatedWearList().ForEach(tile => tile.Object.SetActive(IsWearsDisplayed));
        _getUpdatedSkillList().ForEach(tile => tile.Object.SetActive(IsSkillsDisplayed));
        SelectionsScrollRect.VerticalPosition = 1;
    }
}
