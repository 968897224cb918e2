/*
 * Builds the page that offers the free champions and lets a guest continue with one. Each champion
 * gets a card to press and a hidden presentation with figure, facts and level bars, and the two
 * are paired in a CharacterViewToModel. Build lays out the cards and presentations and gives the
 * pairs to a CharacterSelectionController, along with the page's group and the continue button.
 * The way back is an action supplied by the caller.
 */
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Boxers.Showcase;
using Tavro.Boxing.Menus.Fitting;
using Tavro.Boxing.Menus.SignIn;
using Tavro.Protocol.Economy;

namespace Tavro.Boxing.Content.Screens.SignIn;

/// <summary>The page on which a guest picks a boxer.</summary>
internal static class GuestChoice
{
    /// <summary>
    /// The skin's Id is used as an index, so Champions.All has to be in the order of those ids. The
    /// query runs anew each time it is enumerated.
    /// </summary>
    public static IEnumerable<Champion> FreeChampions =>
        Catalogue.Skins.Where(skin => skin.PriceGold == 0).Select(skin => Champions.All[skin.Id]);

    public static SceneObject Build(bool isUpright, Action back)
    {
        // Filled once into a list, because the pairs are walked several times below. A lazy query
        // would build new cards and models on each pass, and the controller would hold others than
        // those on screen.
        List<CharacterViewToModel> choices =
        [
            .. FreeChampions.Select(champion => new CharacterViewToModel(
                Card(champion, isUpright),
                Presentation(champion, isUpright)
            )),
        ];
        var cards = (isUpright ? Row() : Column())
            .Spaced(isUpright ? 12 : 16)
            .With([.. choices.Select(choice => choice.CharView)]);
        var proceed = Button("Continue", tone: Tone.Main, icon: Icons.BoxingGlove, height: 64);

        // The presentations start inactive and the cards are laid over them. The screen fitter is
        // added only for a wide screen.
        var choice = Box(
            "Choice",
            isUpright ? null : new UIScreenFitter { HorizontalPadding = 0, VerticalPadding = 0 },
            Box("Champions", [.. choices.Select(choice => choice.CharModel.Inactive())]),
            isUpright
                ? cards.Anchored(Anchor.Bottom, 0, 108)
                : cards.Anchored(Anchor.Left, 56, -Theme.HeaderHeight / 2),
            isUpright
                ? proceed.Anchored(Anchor.Bottom, 0, Theme.Padding).Wide(492)
                : proceed.Anchored(Anchor.Right, 56, -256).Wide(384)
        );
        var page = Box("Page", choice, Header("Choose your boxer", IconButton(Icons.ChevronLeft, back).Named("Back")));
        // Gets the same choices that were laid out above, so a pressed card and the model paired
        // with it are both on this page.
        var controller = new CharacterSelectionController
        {
            PopUpCgList = [page.Group],
            CharsRelationList = choices,
            ContinueButton = proceed,
        };
        return Box("Guest", controller, page);
    }

    /// <summary>
    /// Makes the pressable portrait. The view goes on the button's own object and carries the
    /// champion's Id, which tells the controller's choices apart.
    /// </summary>
    private static CharacterView Card(Champion champion, bool isUpright)
    {
        // The gold frame and tick are invisible at first; their group is given to the view as its
        // selected look.
        var chosen = Box(
            "Chosen",
            Image(Theme.Frame, Theme.Gold),
            Icon(Icons.CheckCircle, 24, Theme.Gold).Anchored(Anchor.TopRight, 8, 8)
        );
        // Order gives depth: the scrim lies over the portrait to keep the name readable, and the
        // selection mark lies over everything.
        var face = Box(
                "Face",
                Image(Theme.Glow, Theme.Blue.WithAlpha(0.45f)),
                Image(new TextureSprite(Portraits.Of(champion)) { Covers = true }).Inset(2),
                Image(Theme.Scrim(0, 0.95f)).Anchored(Anchor.Span(0, 0, 1, 0.45f)).Inset(2),
                Label(champion.Name, Theme.Subheading)
                    .Centred()
                    .Anchored(Anchor.BottomEdge, 0, 8)
                    .Inset(left: 8, right: 8),
                chosen.Grouped(out var highlight, isVisible: false)
            )
            .Backed(Theme.Card);
        var button = Pressable(champion.Name, face).Sized(isUpright ? 164 : 224, isUpright ? 148 : 256);
        return button.Object.Add(
            new CharacterView
            {
                CharacterID = champion.Id,
                ReferenceButton = button,
                SelectedVisualsCG = highlight,
            }
        );
    }

    /// <summary>
    /// Shows the champion's figure with the facts beside it, or below it when upright, where the
    /// biography is left out for want of height.
    /// </summary>
    private static SceneObject Presentation(Champion champion, bool isUpright)
    {
        var figure = Box(
            "Figure",
            Image(Theme.Glow, Theme.Blue.WithAlpha(0.4f)).Inset(-40),
            View(Studio.WithPedestal(FightPoster.Figure(champion).Turned(0, -12, 0)))
        );
        var bars = champion.Bars;
        var facts = Panel(
            "Facts",
            Column(
                    Label($"“{champion.Nickname}”", Theme.Subheading).Tinted(Theme.Gold),
                    Label(champion.Name, Theme.Title),
                    Row(Image(Flags.Of(champion.Country)).Sized(27, 18), Label(champion.Record, Theme.Caption))
                )
                .Spaced(2),
            isUpright ? null : Biography(champion).High(122),
            Column(
                    Level("Health", Icons.Heart, bars.Health),
                    Level("Strength", Icons.ArmFlex, bars.Strength),
                    Level("Stamina", Icons.LightningBolt, bars.Stamina),
                    Level("Speed", Icons.RunFast, bars.Speed),
                    Level("Technique", Icons.Target, bars.Technic)
                )
                .Spaced(isUpright ? 4 : 10)
        );
        // The numbers fit round the cards. Upright, cards at 108 with a height of 148 end at 256,
        // and the facts start at 272. Wide, cards end at 56 + 224 = 280 and the figure starts at
        // 290; the facts take 56 + 384 = 440 on the right, and the figure stops at 470.
        return isUpright
            ? Box(
                champion.Name,
                figure.Inset(top: Theme.HeaderHeight, bottom: 512),
                facts.Padded(Theme.Padding, 16).Spaced(8).Anchored(Anchor.Bottom, 0, 272).Wide(492)
            )
            : Box(
                champion.Name,
                figure.Inset(left: 290, top: Theme.HeaderHeight, right: 470),
                facts.Anchored(Anchor.Right, 56, 24).Wide(384)
            );
    }

    /// <summary>
    /// The limiter needs the paragraph itself, which As hands out before With is called.
    /// </summary>
    private static ScrollView Biography(Champion champion) =>
        Scroll(Paragraph(champion.Biography, Theme.Note).As(out var text))
            .With(new ScrollRectTextLimiter { TextField = text });

    /// <summary>
    /// The level goes to the bar unscaled, so the champion's Bars must already be in the range that
    /// FillAmount takes.
    /// </summary>
    private static StackLayout Level(string name, Icons icon, float level)
    {
        var row = StatBar(name, icon, out var filling);
        filling.FillAmount = level;
        return row;
    }
}
