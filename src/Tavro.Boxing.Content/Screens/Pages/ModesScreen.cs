/*
 * Builds the hub page of the menu, where a game mode is one large button paired with the page that
 * it opens. Build makes the mode pages, gives each a Poster, and hands the pairs to a
 * SelectGameModePage on the root box. The same array then feeds the cards, the hub and the inner
 * pages of the returned MenuEntry, so a mode added there reaches all three. Orientation is read
 * during the build, so the layout is that of the moment of the call.
 */
using Tavro.Boxing.Content.Screens.Shell;
using Tavro.Boxing.Content.Venues;
using Tavro.Boxing.Menus.Modes;
using Tavro.Protocol.Economy;
using static Tavro.Boxing.Content.Screens.Pages.PageWords;

namespace Tavro.Boxing.Content.Screens.Pages;

/// <summary>The hub of the game modes: a poster for each, and a word on the fights that the city itself holds.</summary>
internal static class ModesScreen
{
    public static MenuEntry Build()
    {
        var pictures = Worlds.Arena.Pictures;
        PageToButtonStruct[] modes =
        [
            new(
                QuickFightScreen.Build(),
                Poster(
                    "Quick fight",
                    "Pick any boxer and meet whoever is online. No rating at stake.",
                    pictures[0],
                    Theme.Red,
                    Catalogue.MatchPurse
                )
            ),
            new(
                RankedScreen.Build(),
                Poster(
                    "Ranked",
                    "Fight for your rating, from Bronze up to Champion.",
                    pictures[^1],
                    Theme.Blue,
                    Catalogue.RankedPurse
                )
            ),
        ];
        // Null on an upright screen, so the column holds the posters alone. Otherwise this is a
        // strip 72 high below them, and the posters, being the flexible part, take the height that
        // is left.
        var elsewhere = IsPortrait
            ? null
            : Cards([
                    Place(Icons.AccountMultiple, "Street rings", "Stand in a corner to take on a passer-by."),
                    Place(Icons.Robot, "Sparring", "The computer's ring is always open."),
                    Place(Icons.Dumbbell, "The gym", "Look for the green door."),
                ])
                .High(72);
        var root = Box(
            "Modes page",
            PageTitle("Game modes"),
            Column(Cards(modes.Select(mode => mode.Button)).Flexible(), elsewhere).Spaced(20).BelowTitle()
        );
        var hub = root.Add(new SelectGameModePage { CanvasGroup = root.Group, PagesToButtonsList = modes });
        // The hub gets the tab; the mode pages have none, so MenuParts collects them from
        // InnerPages and passes them to the navigation controller separately.
        return new MenuEntry("Fight", Icons.BoxingGlove, hub)
        {
            InnerPages = [.. modes.Select(mode => mode.TargetPage)],
        };
    }

    private static Button Poster(string title, string remark, Sprite picture, Color color, Purse purse)
    {
        // A plate and not a button: the click belongs to the Pressable around the whole card.
        var play = Row(Label("Play", Theme.Heading with { Size = 24 }), Icon(Icons.ChevronRight, 26))
            .Centred()
            .Spaced(0)
            .Backed(Theme.Slanted(color))
            .Sized(132, 48);
        var words = Column(
                Label(title, Theme.Title with { Size = IsPortrait ? 44 : 60 }),
                Paragraph(remark, Theme.Note with { Size = 16 }).Tinted(Theme.Text),
                Row(Winnings(purse), Spacer(), play).Inset(top: 8)
            )
            .Spaced(2)
            .Padded(IsPortrait ? 16 : Theme.Padding)
            .Anchored(Anchor.BottomEdge);
        return Pressable(
            title,
            PictureCard(Covering(picture), words, Image(null, color).Anchored(Anchor.BottomEdge).High(4))
        );
    }

    private static StackLayout Place(Icons icon, string name, string remark) =>
        Row(
                Icon(icon, 36, Theme.Gold),
                Column(Label(name, Theme.Subheading), Label(remark, Theme.Note)).Spaced(0).Flexible()
            )
            .Spaced(16)
            .Padded(16, 0)
            .Backed(Theme.Card);
}
