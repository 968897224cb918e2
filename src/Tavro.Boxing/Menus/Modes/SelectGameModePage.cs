using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.Navigation;

namespace Tavro.Boxing.Menus.Modes;

/// <summary>The hub that leads to the game modes' pages. Closing one of them leads back here.</summary>
public sealed class SelectGameModePage : Page
{
    public required IReadOnlyList<PageToButtonStruct> PagesToButtonsList { get; init; }

    /// <summary>With <see cref="NextPage"/>, for a hub that gives way to another page when it closes.</summary>
    public NavigationController? NavigationController { get; set; }

    public Page? NextPage { get; set; }

    public override void ClosePage()
    {
        base.ClosePage();
        if (NextPage is not null)
            NavigationController?.OpenPage(NextPage);
    }

    protected override void OnStart()
    {
        foreach (var (page, button) in PagesToButtonsList)
        {
            button.Clicked += () => Enter(page);
            page.SetOnPageCloseAction(() => OpenPage(isInitializationRequired: true));
        }
    }

    private void Enter(Page page)
    {
        foreach (var entry in PagesToButtonsList.Where(entry => entry.TargetPage.IsShown))
            entry.TargetPage.HidePage();
        page.OpenPage(isInitializationRequired: true);
        HidePage();
    }
}
