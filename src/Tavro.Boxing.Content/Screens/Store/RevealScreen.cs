/*
 * Builds the layer on which one chest opens and hands over its item. Build first makes the parts
 * (tile, card, flight path, prompts and chest view), then gives them to a UILootBoxSystemDemo, and
 * last lays them out in an inactive screen that carries this controller. Controller and screen
 * share the same objects, so the controller acts on what is on display. Near places the parts by
 * offsets from the middle of the screen.
 */
using Tavro.Boxing.Content.Items;
using Tavro.Boxing.Content.Screens.Inventory;
using Tavro.Boxing.Menus.Store.Reveal;
using Tavro.Engine.Devices;

namespace Tavro.Boxing.Content.Screens.Store;

/// <summary>The screen on which a chest drops, and gives up its card.</summary>
internal static class RevealScreen
{
    /// <summary>
    /// Orientation is read while the screen is being built, so a screen that already exists keeps
    /// the sizes and places it was given.
    /// </summary>
    private static float CardSide => IsPortrait ? 216 : 288;

    // From the middle of the screen: the card comes to rest above the chest, or on a wide screen beside it.
    private static Vector2 ChestPlace => IsPortrait ? new(0, 22) : new(-230, 96);
    private static Vector2 CardPlace => IsPortrait ? new(0, 180) : new(250, 0);

    public static UILootBoxSystemDemo Build(ChestLook look, string title)
    {
        var (name, rarity) = (Label(Theme.Title with { Size = 34 }).Centred(), Label(Theme.Subheading).Centred());
        // The two labels go to the tile here and into the card's column below, and rarity goes to
        // CardHalo as well. They must stay the same instances, or the card would show labels that
        // the tile does not know.
        var tile = ItemTiles.Wear(CardSide, (name, rarity)).Displayed(CardSide);
        var rays = Image(RarityArt.Rays).With(new Spin { DegreesPerSecond = 14 });
        // The column is 24 wider than the tile because the padding takes 12 on each side: 216
        // gives 240, and 288 gives 312. With IsAnimateOnStart off, the tile's scaling does not
        // play by itself at the start.
        var card = Box(
            "Card",
            Column(
                    tile.With(
                        new AnimateScale
                        {
                            IsAnimateOnStart = false,
                            StartScale = new(1.15f),
                            ScaleCurve = new(0.3f),
                        }
                    ),
                    name,
                    rarity
                )
                .Spaced(4)
                .Padded(12)
                .Backed(Theme.Card)
                .Anchored(Anchor.Centre)
                .Wide(CardSide + 24)
        );
        // PointA lies 150 below the chest's place, at (0, -128) in portrait and (-230, -54) on a
        // wide screen. Its scale of 0 and turn of 40 make the card grow and straighten as it
        // flies. Both points are also added to the screen below, beside the card, so that all
        // three are placed from the same centre.
        var flight = new AnimateAToBUi
        {
            Subject = card.Anchored(Anchor.Centre).Sized(CardSide, CardSide),
            PointA = Box("Inside the chest").Near(ChestPlace, 0, -150).Turned(0, 0, 40).Scaled(0),
            PointB = Box("Out of it").Near(CardPlace),
            MoveCurve = new(0.55f),
            RotationCurve = new(0.7f, Ease.OutBack),
            ScaleCurve = new(0.5f, Ease.InOutQuad),
        };

        var counter = Row(Icon(Icons.Cards, 24, Theme.Gold), Label(Theme.Number).As(out var count))
            .Padded(18, 0)
            .Backed(Theme.SlantedGlass)
            .High(40);
        // Title and prompt share one box, so the controller can switch both through TextPressOpen.
        // In portrait, Prompt ignores its distance and stands at 180 - 560 = -380, for this prompt
        // and the continue prompt alike.
        var open = Box(
            "Closed",
            Label(title, Theme.Hero with { Size = 64 }).Centred().Near(CardPlace, 0, 10),
            Prompt("open", below: 56)
        );
        var camera = ChestStudio.Build(look, out var driver);
        var reveal = new UILootBoxSystemDemo
        {
            LootBox = driver,
            Counter = counter
                .With(new AnimateScale { ScaleCurve = new(0.3f) })
                .Object.Add(new CardCounter { CounterText = count }),
            TextYouGot = Label("You got", Theme.Title).Tinted(Theme.Gold).Near(CardPlace, 0, CardSide / 2 + 96).Object,
            TextPressContinue = Prompt("continue", below: 240),
            TextPressOpen = open,
            Item = tile,
            LootBoxCanvasGroup = new CanvasGroup(),
        };
        // The prompts are plain labels, so clicks at each stage of the reveal arrive through this
        // button on the backdrop.
        var tap = Backdrop().Named("Chest").Object.Add(new Button());
        tap.Clicked += reveal.OnClick;
        // The canvas group passed here has to be the one the controller holds, or its fades would
        // not touch this screen.
        return Screen(
                "Reveal",
                Layer.PopUp,
                reveal.LootBoxCanvasGroup,
                flight,
                tap,
                Image(Theme.Glow, look.Metal.WithAlpha(0.6f)).Near(ChestPlace, 0, -120).Sized(760, 620),
                rays.With(new CardHalo { Card = card, Rarity = rarity }).Near(CardPlace).Sized(760, 760),
                View(camera).Near(ChestPlace).Sized(IsPortrait ? 540 : 720, IsPortrait ? 680 : 760),
                flight.PointA,
                flight.PointB,
                card,
                counter.Near(ChestPlace, IsPortrait ? 212 : -236, -92),
                open,
                reveal.TextYouGot,
                reveal.TextPressContinue
            )
            .Inactive()
            .Add(reveal);
    }

    /// <param name="below">How far under the card's place it stands on a wide screen.</param>
    private static SceneObject Prompt(string action, float below) =>
        Label($"{(Device.Current.IsMobile ? "Tap" : "Click")} to {action}", Theme.Heading)
            .Near(CardPlace, 0, IsPortrait ? -560 : -below)
            .Object;

    /// <summary>
    /// Adds the offsets to the place, with up as positive: (250, 0) with up -56 gives (250, -56).
    /// </summary>
    private static T Near<T>(this T part, Vector2 place, float right = 0, float up = 0)
        where T : Part => part.Anchored(Anchor.Centre, place.X + right, place.Y + up);
}
