using Tavro.Boxing.Menus.Dialogs;
using Tavro.Boxing.Menus.Framework;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Menus.Navigation;

/// <summary>The row of page buttons, and the account menu beside it.</summary>
public sealed class NavigationController : Component
{
    public required IReadOnlyList<MainPageToButtonStruct> PagesToButtonsList { get; init; }

    /// <summary>Pages with no button in the row, which other pages lead to.</summary>
    public IReadOnlyList<Page> InnerPages { get; init; } = [];

    public required CanvasGroup ControllersCg { get; init; }
    public bool HideOnStart { get; init; }

    public Button? OpenAccountManagementMenuButton { get; init; }
    public Button? CloseAccountManagementMenuButton { get; init; }
    public required SceneObject AccountManagementMenu { get; init; }
    public required AccountQuestions Questions { get; init; }

    public IEnumerable<Page> Pages => PagesToButtonsList.Select(entry => entry.TargetPage).Concat(InnerPages);

    /// <summary>The page that is shown, or still fading in.</summary>
    public Page? CurrentPage => Pages.FirstOrDefault(page => page.Object.ActiveSelf);

    /// <summary>Leaves the other pages as they are.</summary>
    public void OpenPage(Page targetPage)
    {
        var button = PagesToButtonsList.First(entry => entry.TargetPage == targetPage).NavigationButton;
        targetPage.OpenPage(isInitializationRequired: true);
        StopAllRoutines();
        StartRoutine(button.SelectAmong(PagesToButtonsList.Select(entry => entry.NavigationButton), ControllersCg));
    }

    /// <summary>The account menu goes too, and any question that it asked, which a new city would leave over the street.</summary>
    public void CloseAllPages()
    {
        foreach (var page in Pages.Where(page => page.Object.ActiveSelf))
            page.HidePage();
        foreach (var entry in PagesToButtonsList)
            entry.NavigationButton.QuickSetSelectionState(false);
        if (AccountManagementMenu.ActiveSelf)
            Questions.Withdraw();
        AccountManagementMenu.SetActive(false);
    }

    public void HandleNavigationPanelInteractability(bool isInteractable) =>
        ControllersCg.SetInteractive(isInteractable);

    public void OnLogout() => Questions.AskToLogOut();

    public void OnDeleteAccount() => Questions.AskToDeleteAccount();

    protected override void OnStart()
    {
        if (OpenAccountManagementMenuButton is { } open && CloseAccountManagementMenuButton is { } close)
        {
            open.Clicked += () => AccountManagementMenu.SetActive(true);
            close.Clicked += () => AccountManagementMenu.SetActive(false);
        }
        foreach (var (page, button) in PagesToButtonsList)
            button.ButtonReference.Clicked += () => SwitchTo(page);
        if (HideOnStart)
            Object.SetActive(false);
    }

    protected override void OnDestroy()
    {
        OpenAccountManagementMenuButton?.RemoveClickListeners();
        CloseAccountManagementMenuButton?.RemoveClickListeners();
    }

    private void SwitchTo(Page page)
    {
        CloseAllPages();
        OpenPage(page);
    }
}
