using Tavro.Boxing.Content.Items;
using Tavro.Boxing.Content.Screens.Inventory;
using Tavro.Boxing.Menus.Store.Reveal;
using Tavro.Engine.Devices;

namespace Tavro.Boxing.Content.Screens.Store;

/// <summary>The screen on which a chest drops, and gives up its card.</summary>
internal static class RevealScreen
{
    private const float CardSide = 216;

    /// <summary>How far above the middle of the screen the card comes to rest.</summary>
    private static float CardHeight => IsPortrait ? 180 : 128;

    public static UILootBoxSystemDemo Build(ChestLook look, string title)
    {
        var (name, rarity) = (Label(Theme.Title with { Size = 34 }).Centred(), Label(Theme.Subheading).Centred());
        var tile = ItemTiles.Wear(CardSide, (name, rarity)).Displayed(CardSide);
        var rays = Image(RarityArt.Rays).With(new Spin { DegreesPerSecond = 14 });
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
        var flight = new AnimateAToBUi
        {
            Subject = card.Anchored(Anchor.Centre).Sized(CardSide, CardSide),
            PointA = Box("Inside the chest").Anchored(Anchor.Centre, 0, -130).Turned(0, 0, 40).Scaled(0),
            PointB = Box("Above it").Anchored(Anchor.Centre, 0, CardHeight),
            MoveCurve = new(0.55f),
            RotationCurve = new(0.7f, Ease.OutBack),
            ScaleCurve = new(0.5f, Ease.InOutQuad),
        };

        var counter = Row(Icon(Icons.Cards, 24, Theme.Gold), Label(Theme.Number).As(out var count))
            .Padded(18, 0)
            .Backed(Theme.SlantedGlass)
            .High(40);
        var open = Box(
            "Closed",
            Label(title, Theme.Hero with { Size = 64 }).Centred().Anchored(Anchor.Centre, 0, 190),
            Prompt("open")
        );
        var camera = ChestStudio.Build(look, out var driver);
        var reveal = new UILootBoxSystemDemo
        {
            LootBox = driver,
            Counter = counter
                .With(new AnimateScale { ScaleCurve = new(0.3f) })
                .Object.Add(new CardCounter { CounterText = count }),
            TextYouGot = Label("You got", Theme.Title)
                .Tinted(Theme.Gold)
                .Anchored(Anchor.Centre, 0, IsPortrait ? 390 : 318)
                .Object,
            TextPressContinue = Prompt("continue"),
            TextPressOpen = open,
            Item = tile,
            LootBoxCanvasGroup = new CanvasGroup(),
        };
        var tap = Backdrop().Named("Chest").Object.Add(new Button());
        tap.Clicked += reveal.OnClick;
        return Screen(
                "Reveal",
                Layer.PopUp,
                reveal.LootBoxCanvasGroup,
                flight,
                tap,
                Image(Theme.Glow, look.Metal.WithAlpha(0.6f)).Anchored(Anchor.Centre, 0, -100).Sized(760, 620),
                rays.With(new CardHalo { Card = card, Rarity = rarity })
                    .Anchored(Anchor.Centre, 0, CardHeight)
                    .Sized(760, 760),
                View(camera).Anchored(Anchor.Centre, 0, 22).Sized(IsPortrait ? 540 : 720, 680),
                flight.PointA,
                flight.PointB,
                card,
                counter.Anchored(Anchor.Centre, 212, -70),
                open,
                reveal.TextYouGot,
                reveal.TextPressContinue
            )
            .Inactive()
            .Add(reveal);
    }

    private static SceneObject Prompt(string action) =>
        Label($"{(Device.Current.IsMobile ? "Tap" : "Click")} to {action}", Theme.Heading)
            .Anchored(Anchor.Centre, 0, IsPortrait ? -380 : -334)
            .Object;
}
