/*
 * Creates the menu parts that a canvas arranges, and connects them in the constructor. Entries
 * become pairs of page and button, the pairs go to the NavigationController, and the container of
 * pages is then filled from that controller. One AccountQuestions is shared by the navigation and
 * the pause menu. A canvas makes one MenuParts, takes its properties as layers, and calls Canvas
 * last to join them with the account menu, pause menu, questions and chat.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Content.Screens.Chat;
using Tavro.Boxing.Menus;
using Tavro.Boxing.Menus.Dialogs;
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.Navigation;

namespace Tavro.Boxing.Content.Screens.Shell;

/// <summary>What the desktop's canvas and the phone's have in common: pages, navigation and the account's menus.</summary>
internal sealed class MenuParts
{
    /// <summary>
    /// Set before the constructor's body runs, as is AccountButton, so both are ready when the
    /// navigation is built.
    /// </summary>
    private readonly AccountQuestions _questions = Dialogues.Questions();
    private readonly SceneObject _accountMenu;

    /// <summary>
    /// The caller decides how a tab looks through buttonOf, which is called once for each entry.
    /// The flag goes to the controller as HideOnStart.
    /// </summary>
    public MenuParts(Func<MenuEntry, ChangeableButton> buttonOf, bool isHiddenAtFirst)
    {
        var entries = MenuPages.Build();
        List<MainPageToButtonStruct> pages =
        [
            .. entries.Select(entry => new MainPageToButtonStruct(entry.Page, buttonOf(entry))),
        ];
        Buttons = Row([.. pages.Select(page => page.NavigationButton)]).Spaced(0);
        // Navigation is still null on this line. The lambda reads the property when a button is
        // clicked, by which time it is set; passing the value itself would hand over null.
        _accountMenu = AccountMenus.Account(() => Navigation!, out var close);
        Navigation = new NavigationController
        {
            PagesToButtonsList = pages,
            InnerPages = [.. entries.SelectMany(entry => entry.InnerPages)],
            ControllersCg = Buttons.Object.Group,
            HideOnStart = isHiddenAtFirst,
            OpenAccountManagementMenuButton = AccountButton,
            CloseAccountManagementMenuButton = close,
            AccountManagementMenu = _accountMenu,
            Questions = _questions,
        };
        // Has to follow the controller, since its Pages property is the source; Canvas reads the
        // same property for its InterfaceCanvas.
        Pages = Box("Pages", [.. Navigation.Pages]);
        Pause = AccountMenus.Pause(_questions, out var resume);
        ResumeButton = resume;
    }

    public NavigationController Navigation { get; }
    public StackLayout Buttons { get; }
    public Button AccountButton { get; } = IconButton(Icons.AccountCog, size: 44).Named("Account");
    public SceneObject Pages { get; }
    public PauseMenu Pause { get; }
    public Button ResumeButton { get; }

    /// <summary>
    /// The first entry of MenuPages decides this, so reordering that list changes the page that
    /// opens. An empty list would throw here.
    /// </summary>
    public Page FirstPage => Navigation.PagesToButtonsList[0].TargetPage;

    /// <summary>The bar along the top of a wide screen.</summary>
    public StackLayout TopBar(Part corner) =>
        Row(
                Divider().Anchored(Anchor.BottomEdge),
                Logo(104),
                Buttons,
                Spacer(),
                GuestModeManager.IsGuestMode ? HeadsUpDisplay.SignInButton() : HeadsUpDisplay.RepeatedCurrencies(),
                AccountButton,
                corner
            )
            .Named("Navigation")
            .Spaced(12)
            .Padded(16, 0)
            .Backed(null, Theme.Ground)
            .Blocking()
            .Anchored(Anchor.TopEdge)
            .High(Theme.HeaderHeight);

    /// <summary>The whole canvas, with the given layers under its menus and the chat window over it.</summary>
    public SceneObject Canvas(string name, params ReadOnlySpan<Part?> layers) =>
        Node(
            name,
            new InterfaceCanvas { Pages = [.. Navigation.Pages] },
            Screen("Menus", Layer.Menus, layers).With(_accountMenu, Pause, _questions),
            ChatWindow.Build()
        );
}
