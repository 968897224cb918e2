/*
 * Builds the canvas of menus for a phone, in an upright or a wide arrangement chosen by IsPortrait
 * while building. Build makes the navigation bar just off the screen's edge, and a
 * MobileControlPanel gets the slider that holds it, the distance to travel and the button that
 * moves it. The panel's Sliding event then drives the rest: it shows the cover and hides the chat
 * button while the bar is out. The small builders below supply the bars, the round buttons and the
 * page buttons.
 */
using Tavro.Boxing.Menus;
using Tavro.Boxing.Menus.Navigation;

namespace Tavro.Boxing.Content.Screens.Shell;

/// <summary>A phone's menus. The navigation slides up from the foot of an upright screen, and down a wide one.</summary>
internal static class PhoneCanvas
{
    /// <summary>
    /// Serves as the foot bar's height, as the distance it slides and as the room the pages leave
    /// for it, so the three stay equal.
    /// </summary>
    private const float FootHeight = 88;
    private const float SlideButtonWidth = 76;
    private const float RoundButton = 52;
    private const float Margin = 12;

    public static SceneObject Build()
    {
        var menu = new MenuParts(PageButton, isHiddenAtFirst: false);
        // Positive moves the slider up and negative moves it down: 88 for the foot bar, minus the
        // header's height for the top bar.
        var travel = IsPortrait ? FootHeight : -Theme.HeaderHeight;
        var bar = IsPortrait ? FootBar(menu) : menu.TopBar(Box("Corner").Wide(SlideButtonWidth - 8));
        // The offset counts inward from whichever edge the bar is anchored to, so a negative one
        // puts it outside the screen either way. Upright, the bar rests at -88, and a slider moved
        // by 88 brings it flush with the bottom edge.
        var slider = Box("Sliding panel", bar.Anchored(bar.Object.Element.Anchor, 0, -Math.Abs(travel)));
        // SlideButton has to stay above ArrowDirectionTransform, because initializers run in
        // written order and its out argument supplies the arrow.
        var panel = new MobileControlPanel
        {
            SlideNavigationButton = SlideButton(out var arrow),
            InitialPage = menu.FirstPage,
            NavigationController = menu.Navigation,
            MenuPopUp = menu.Pause,
            NavigationPanelRT = slider.Element,
            TargetNavigationPanelPosY = travel,
            ArrowDirectionTransform = arrow,
        };
        menu.ResumeButton.Clicked += menu.Pause.Hide;

        // The head bar is needed only upright, since a wide screen has the sliding bar itself at
        // the top.
        var cover = Box("Cover", Backdrop(), IsPortrait ? HeadBar(menu) : null).Inactive();
        var buttons = CityButtons(panel, out var chat);
        // Both handlers get the same flag, but the chat button takes it inverted: true shows the
        // cover and hides the button.
        panel.Sliding += cover.SetActive;
        panel.Sliding += isOut => chat.HandleButtonVisibility(!isOut);

        // Later children lie over earlier ones, so the slider and its button come last. The
        // display's right margin clears the buttons on that side: 2 * 12 + 44 = 68 upright, 2 * 12
        // + 76 = 100 wide.
        return menu.Canvas(
            "Phone canvas",
            panel,
            menu.Navigation,
            buttons,
            cover,
            HeadsUpDisplay.Build(rightMargin: 2 * Margin + (IsPortrait ? RoundButton - 8 : SlideButtonWidth)),
            menu.Pages.Inset(top: Theme.HeaderHeight, bottom: IsPortrait ? FootHeight : 0),
            slider,
            panel.SlideNavigationButton
        );
    }

    private static SceneObject HeadBar(MenuParts menu) =>
        Box("Head", Divider().Anchored(Anchor.BottomEdge), menu.AccountButton.Anchored(Anchor.Right, Margin))
            .Backed(null, Theme.Ground)
            .Anchored(Anchor.TopEdge)
            .High(Theme.HeaderHeight);

    /// <summary>
    /// The empty corner keeps the page buttons out from under the slide button, which is a separate
    /// child of the canvas in that same corner.
    /// </summary>
    private static StackLayout FootBar(MenuParts menu) =>
        Row(Divider().Anchored(Anchor.TopEdge), menu.Buttons.Flexible(), Box("Corner").Wide(SlideButtonWidth))
            .Named("Navigation")
            .Padded(6, 0)
            .Backed(null, Theme.Ground)
            .Blocking()
            .Anchored(Anchor.BottomEdge)
            .High(FootHeight);

    private static SceneObject CityButtons(MobileControlPanel panel, out ChatButton chat)
    {
        // Each place is 64 further down. Upright, places 0, 1 and 2 start at 12, 76 and 140; on a
        // wide screen the first starts at 85.6, below the slide button, which ends at 8 + 56 = 64.
        static float Down(int place) => Margin + (place + (IsPortrait ? 0 : 1.15f)) * (RoundButton + Margin);

        static Button Round(Icons icon, string name, int place, Action? onClick = null) =>
            IconButton(icon, onClick, RoundButton).Named(name).Anchored(Anchor.TopRight, Margin - 4, Down(place));

        // The service is looked up at the click, because the panel has no canvas above it yet
        // while this runs.
        var turn = Round(
            Icons.ScreenRotation,
            "Turn",
            1,
            () => panel.Object.GetInParents<InterfaceService>()!.ChangeMobileCanvasOrientation()
        );
        var talk = Round(Icons.Chat, "Chat", 2);
        // Equal and opposite insets move the tray 104 to the right without resizing it. ChatButton
        // gets the same distance with the other sign, so change them together.
        var tray = Box("Tray", talk).Inset(left: 2 * RoundButton, right: -2 * RoundButton);
        chat = tray.Add(
            new ChatButton
            {
                ChatButtonReference = talk,
                ButtonRect = tray.Element,
                TargetShownPosition = -2 * RoundButton,
            }
        );
        return Box("City buttons", Round(Icons.Pause, "Pause", 0, panel.CloseInterface), turn, tray);
    }

    private static Button SlideButton(out SceneObject arrow)
    {
        // The half turn reverses the glyph: ChevronDown points up on an upright screen, the way
        // the bar will come in.
        var icon = Icon(IsPortrait ? Icons.ChevronDown : Icons.ChevronUp, 30)
            .Anchored(Anchor.Centre, 0, 9)
            .Turned(0, 0, 180);
        arrow = icon.Object;
        var face = Box("Face", icon, Label("Menu", Theme.Subheading with { Size = 16 }).Anchored(Anchor.Bottom, 0, 7))
            .Backed(new Plate(Theme.Red * 1.1f, Theme.Red * 0.75f) { Radius = Theme.Radius });
        return Pressable("Menu", face)
            .Undimmed()
            .Sized(SlideButtonWidth - 4, 56)
            .Anchored(IsPortrait ? Anchor.BottomRight : Anchor.TopRight, 8, IsPortrait ? 16 : 8);
    }

    private static PageNavigationButton PageButton(MenuEntry entry)
    {
        var lit = IsPortrait
            ? new Plate(Theme.Red.WithAlpha(0.1f), Theme.Red.WithAlpha(0.75f)) { Radius = Theme.Radius }
            : Theme.TabOn;
        // Comes first in the face so that it lies behind the icon and name. It starts invisible,
        // and its group goes to the navigation button as the selection mark.
        var highlight = Image(lit).Anchored(Anchor.Fill).Grouped(out var group, isVisible: false);
        var name = Label(entry.Title, Theme.Subheading with { Size = IsPortrait ? 13 : 19 })
            .Centred()
            .Tinted(Theme.Note.Color);
        var face = IsPortrait
            ? Column(highlight, Icon(entry.Icon, 30), name).Spaced(4).Padded(2, 0)
            : Row(highlight, Icon(entry.Icon, 18), name).Spaced(6).Padded(16, 0);
        // The backing is clear but not idle: it gives the face the Image that is required below.
        var button = Pressable(entry.Title, face.Centred().Backed(null, Color.Clear))
            .High(IsPortrait ? 72 : 52)
            .Undimmed();
        return button
            .Flexible(IsPortrait ? 1 : 0)
            .Object.Add(
                new PageNavigationButton
                {
                    ButtonReference = button,
                    BackgroundImage = face.Object.Require<Image>(),
                    NameText = name,
                    SelectedNameTextColor = Color.White,
                    UnselectedNameTextColor = name.Color,
                    SelectionBackground = group,
                }
            );
    }
}
