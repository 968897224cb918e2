/*
 * Composes the desktop's menu canvas from the shared MenuParts and the pieces that a keyboard and
 * mouse need. Build creates the parts, connects three controllers (pointer, pages and hotkeys)
 * through shared references, and passes the layers to MenuParts.Canvas, which adds the account
 * menu, the pause menu and the questions after them. The pages controller and the hotkeys
 * controller share one pointer controller, so both act on the same object. PageButton makes the
 * tabs, and is handed to MenuParts as the recipe for them.
 */
using Tavro.Boxing.Menus.Navigation;

namespace Tavro.Boxing.Content.Screens.Shell;

/// <summary>The desktop's menus: key hints over the city, and pages under a bar of tabs.</summary>
internal static class DesktopCanvas
{
    public static SceneObject Build()
    {
        var menu = new MenuParts(entry => PageButton(entry.Title, entry.Icon), isHiddenAtFirst: true);
        var pointer = new MousePointerController();
        // Two nested boxes for two holders: the pages controller gets the outer layer, the hotkeys
        // controller the inner strips. The hotkeys component itself sits on the outer box, so
        // hiding the strips leaves its own object alone.
        var hints = Box("Hints", KeyHints().As(out var keys));
        var cover = Backdrop().Grouped(out var coverGroup, isVisible: false);
        // Takes the pages from the navigation's list, and so in the order of the tabs. Pages that
        // are reached through another page are not in it.
        var pages = new PCPagesController
        {
            Pages = [.. menu.Navigation.PagesToButtonsList.Select(entry => entry.TargetPage)],
            InitialPage = menu.FirstPage,
            NavigationController = menu.Navigation,
            HintsLayer = hints,
            PagesBackgroundCover = coverGroup,
            MousePointerController = pointer,
        };
        var hotkeys = hints.Add(
            new PCInterfaceController
            {
                PauseMenuHint = keys,
                PauseMenuPopUp = menu.Pause,
                PcPagesController = pages,
                MousePointerController = pointer,
            }
        );
        // Resume uses the hotkeys controller's own toggle, so the button and the controller do not
        // keep separate ideas of whether the game is paused.
        menu.ResumeButton.Clicked += hotkeys.TogglePauseMenu;

        var close = Pressable("Close", Row(KeyHint("Close", KeyCap("Tab"))).Padded(6), null, pages.ClosePagesInterface);
        // The order of the layers matters: the cover follows the heads-up display and the hints
        // but precedes the pages and the bar. The pages start at HeaderHeight, exactly the height
        // of the bar.
        return menu.Canvas(
            "Desktop canvas",
            pointer,
            pages,
            HeadsUpDisplay.Build(rightMargin: Theme.Padding),
            hints,
            cover,
            menu.Pages.Inset(top: Theme.HeaderHeight),
            menu.TopBar(close).With(menu.Navigation)
        );
    }

    private static SceneObject KeyHints()
    {
        static StackLayout Strip(params ReadOnlySpan<Part?> hints) =>
            Row(hints).Spaced(20).Padded(12, 8).Backed(Theme.Glass, Color.White.WithAlpha(0.8f));

        return Box(
            "Keys",
            Strip(HeadsUpDisplay.WalkingKeys()).Anchored(Anchor.BottomLeft, Theme.Padding, 16),
            Strip(HeadsUpDisplay.MenuKeys()).Anchored(Anchor.BottomRight, Theme.Padding, 16)
        );
    }

    /// <summary>
    /// The plate starts with a fill of 0 and the name in the note colour, which is the unselected
    /// look. UnselectedNameTextColor is read from the label after tinting, so changing the tint
    /// changes both.
    /// </summary>
    public static PCPageNavigationButton PageButton(string title, Icons icon)
    {
        var plate = Image(Theme.TabOn).Filled(Fill.FromLeft, 0).Anchored(Anchor.Fill);
        var name = Label(title, Theme.Subheading with { Size = 19 }).Tinted(Theme.Note.Color);
        var face = Row(plate, Icon(icon, 18), name).Centred().Spaced(6).Padded(16, 0);
        var button = Pressable(title, face, Theme.Stripe).High(44).Undimmed();
        return button.Object.Add(
            new PCPageNavigationButton
            {
                ButtonReference = button,
                BackgroundImage = plate,
                NameText = name,
                SelectedNameTextColor = Color.White,
                UnselectedNameTextColor = name.Color,
            }
        );
    }
}
