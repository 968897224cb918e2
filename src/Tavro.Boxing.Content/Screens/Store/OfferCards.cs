/*
 * Builds the store's cards: chests bought with gold, and daily offers marked as free. Chest makes
 * a card that buys through a TestChest when pressed. Offer and Gift prepare a picture, a title and
 * item data and leave the common layout to Daily, which hands the button to a DailyShopItem.
 * Requirement, Odds and Ground make the strips and backgrounds that the cards share. Layouts are
 * picked by IsPortrait while a card is built, so an existing card keeps its arrangement.
 */
using Tavro.Boxing.Content.Items;
using Tavro.Boxing.Menus.Store;
using Tavro.Boxing.Menus.Store.Reveal;
using Tavro.Protocol.Economy;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Content.Screens.Store;

/// <summary>The cards of the store: chests for gold, and the day's free offers.</summary>
internal static class OfferCards
{
    /// <summary>
    /// Worked out at each read, so it follows the current orientation. The sizes agree with those
    /// of the offers: upright 2 * 238 + 16 = 492 wide, and on a wide screen 2 * 248 + 24 = 520
    /// high.
    /// </summary>
    public static Vector2 ChestSize => IsPortrait ? new(492, 200) : new(384, 520);
    public static Vector2 OfferSize => IsPortrait ? new(238, 284) : new(384, 248);

    /// <summary>
    /// Returns the view, which sits on the same object as the button and the purchase.
    /// </summary>
    public static ChestView Chest(Chest chest, ChestLook look, UILootBoxSystemDemo reveal, StoreNotice notice)
    {
        var title = Label(chest.Title, Theme.Title with { Size = IsPortrait ? 28 : 38 }).Centred();
        var picture = Image(look.Picture);
        var display = Box(
            "Display",
            Image(Theme.Glow, look.Metal.WithAlpha(0.55f)).Inset(-24),
            Image(RarityArt.Rays, look.Metal.WithAlpha(0.3f)).Inset(-36),
            picture.Inset(-12)
        );
        var price = Shadowed(Theme.Number with { Size = IsPortrait ? 26 : 32 });
        // The strip shows the whole shadowed price, while the view gets just its main label as the
        // text.
        var requirement = Requirement(Icon(Art.Coin, 30), price.MainText, price, Theme.Blue);
        // A rarity with a chance of 0 gets no box. Chances is indexed by the rarity's numeric
        // value, so its order has to follow the enum.
        var odds = Row([
                .. Enum.GetValues<ItemRarity>()
                    .Where(rarity => chest.Chances[(int)rarity] > 0)
                    .Select(rarity => Odds(chest, rarity)),
            ])
            .Spaced(4);
        var sets = Label(string.Join(" · ", chest.Sets.Select(set => set.Name)), Theme.Note).Centred();
        var face = IsPortrait
            ? Row(display.Wide(172), Column(title, sets, odds, requirement).Spaced(6).Flexible()).Padded(12)
            : Column(title, sets, display.Flexible(), odds, requirement.Inset(top: 6))
                .Padded(Theme.Padding, 20)
                .Spaced(6);

        // Made before the card because the click handler captures it, then attached to the card
        // further down. Failures go to the notice given by the caller.
        var purchase = new TestChest
        {
            ShadowedText = price,
            Price = chest.PriceGold,
            UiLootBoxSystem = reveal,
            OnFailed = notice.Explain,
        };
        var card = Pressable(
            chest.Title,
            face.Backed(Ground(look.Metal)).Clipping(),
            null,
            () => purchase.BuyChest(chest.Id)
        );
        return card.With(purchase)
            .Object.Add(
                new ChestView
                {
                    Title = title,
                    ItemIcon = picture,
                    RequirementView = requirement,
                }
            );
    }

    /// <summary>
    /// Turns a piece of gear into a daily card, with its rarity deciding the background and the
    /// colour of the note.
    /// </summary>
    public static DailyShopItem Offer(Wear wear)
    {
        // First throws if no picture set has this id, so each set on offer needs its pictures.
        var set = GearPictures.Sets.First(pictures => pictures.SetTypeID == wear.Set.Id);
        // Whatever is neither gloves nor shorts gets the shoes' picture, so a new wear type would
        // need an arm of its own.
        var picture = Image(
            wear.Type switch
            {
                WearType.Gloves => set.GlovesSprite,
                WearType.Shorts => set.ShortsSprite,
                _ => set.ShoesSprite,
            }
        );
        // One icon for each star: 3 stars give three icons, 0 an empty row. The negative spacing
        // draws them slightly together.
        var stars = Row([.. Enumerable.Range(0, wear.Stars).Select(_ => Icon(RarityArt.Star, 26))])
            .Spaced(-2)
            .Anchored(Anchor.Bottom, 0, 10);
        var display = Box(
            "Display",
            Image(RarityArt.Styles[(int)wear.Rarity].BackgroundSprite),
            picture.Inset(bottom: 12),
            stars
        );
        // Rarity travels as its number, the same one that indexes RarityArt.Styles above.
        var data = new ShopItemData(wear.IdPrefab, wear.Stars, (int)wear.Rarity, wear.Level);
        return Daily(
            $"{wear.Set.Name} {wear.Type}",
            $"{wear.Rarity} · Level {wear.Level}",
            RarityArt.ColourOf(wear.Rarity),
            display,
            picture,
            data
        );
    }

    /// <summary>
    /// Passes null for the item data, as the item is random and there is no particular one to
    /// describe.
    /// </summary>
    public static DailyShopItem Gift()
    {
        var picture = Image(ChestLook.Gift.Picture);
        var display = Box("Display", Image(RarityArt.Rays, Theme.Gold.WithAlpha(0.7f)).Inset(-20), picture);
        return Daily("Daily gift", "A random item", Theme.Gold, display, picture, null);
    }

    /// <summary>
    /// Lays out either kind of free card. Data is null for the gift, and DailyShopItem receives it
    /// as it is.
    /// </summary>
    private static DailyShopItem Daily(
        string name,
        string note,
        Color colour,
        SceneObject display,
        Image picture,
        ShopItemData? data
    )
    {
        var align = IsPortrait ? Align.Centre : Align.Start;
        var title = (
            IsPortrait ? Label(name, Theme.Heading) : Paragraph(name, Theme.Heading with { Size = 32 })
        ).Aligned(align);
        // The same label is both the text the view holds and the words laid out in the strip.
        var free = Label("Free", Theme.Number);
        var requirement = Requirement(Icon(Icons.Gift, 22), free, free, Theme.Green * 0.82f);
        // Hidden at first and as high as the requirement strip, so showing one in place of the
        // other leaves the words where they are.
        var soldOut = Row(Icon(Icons.CheckBold, 20, Theme.Muted), Label("Sold out", Theme.Number).Tinted(Theme.Muted))
            .Centred()
            .Backed(Theme.SlantedGlass)
            .High(Theme.ControlHeight)
            .Inactive();
        var words = Column(
                title,
                Label(note, Theme.Strong with { Size = 15, Color = colour }).Aligned(align),
                Spacer(),
                requirement,
                soldOut
            )
            .Spaced(2)
            .Flexible();
        // On a wide screen the words get the picture's height of 176, and the spacer inside them
        // pushes the strip down level with the picture's foot.
        var face = IsPortrait
            ? Column(display.Sized(140, 140), words).Padded(14)
            : Row(display.Sized(176, 176), words.High(176)).Spaced(16).Padded(20);
        // No click action is given here, unlike on a chest; the button goes to DailyShopItem as
        // its ReferenceButton.
        var button = Pressable(name, face.Backed(Ground(colour))).Undimmed();
        return button.Object.Add(
            new DailyShopItem
            {
                Title = title,
                ItemIcon = picture,
                RequirementView = requirement,
                ShopItemDataData = data,
                ReferenceButton = button,
                SoldOutMark = soldOut.Object,
                VisualContent = requirement.Object,
            }
        );
    }

    /// <summary>
    /// Text is the label that the view keeps, and words is what the row displays. They differ when
    /// the label is part of something larger, as with a shadowed price.
    /// </summary>
    private static ShopItemRequirementView Requirement(Image icon, Label text, Part words, Color colour) =>
        Row(icon, words)
            .Centred()
            .Backed(Theme.Slanted(colour))
            .High(Theme.ControlHeight)
            .Object.Add(new ShopItemRequirementView { RequirementIcon = icon, RequirementText = text });

    /// <summary>
    /// The chance is printed as it stands, so it must already be a percentage: 25 reads "25%".
    /// Professional is cut to "Pro" to suit the narrow box.
    /// </summary>
    private static StackLayout Odds(Chest chest, ItemRarity rarity) =>
        Column(
                Label(
                        $"{chest.Chances[(int)rarity]}%",
                        Theme.Number with
                        {
                            Size = 19,
                            Color = RarityArt.ColourOf(rarity),
                        }
                    )
                    .Centred(),
                Label(rarity == ItemRarity.Professional ? "Pro" : $"{rarity}", Theme.Note with { Size = 11.5f })
                    .Centred()
            )
            .Spaced(-1)
            .Padded(2, 4)
            .Backed(Theme.Glass)
            .Flexible();

    /// <summary>
    /// Mixes 16 percent of the accent into the surface colour for a faint tint, while the border
    /// carries the accent at half strength.
    /// </summary>
    private static Plate Ground(Color accent) =>
        new(Color.Lerp(Theme.Surface, accent, 0.16f), Theme.Surface * 0.8f)
        {
            Radius = Theme.Radius,
            Border = accent.WithAlpha(0.5f),
        };
}
