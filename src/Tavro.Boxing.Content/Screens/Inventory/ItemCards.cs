/*
 * Builds the inventory's item pop-ups as trees of parts, in a form picked by
 * Device.Current.IsMobile. Wear, HoveredWear and Skill each make a tile and its rows, let
 * Card.Around lay them out, and give Card.Mount a view that it attaches and returns. The view
 * holds references to the very labels, rows and groups that were laid out, so both must be given
 * the same instances. Around comes before Mount, which hides the groups and wires the buttons that
 * Around made. A card with a Background becomes a screen on Layer.PopUp, and one without it an
 * anchored column.
 */
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.Inventory.Info;
using Tavro.Boxing.Menus.Inventory.Tiles;
using Tavro.Engine.Devices;
using Tavro.Protocol.Economy;

namespace Tavro.Boxing.Content.Screens.Inventory;

/// <summary>The pop-ups that tell of an item: beside the pointer on a desktop, and over the dimmed screen on a phone.</summary>
internal static class ItemCards
{
    private const float FadeSeconds = 0.12f;

    private static bool IsTouched => Device.Current.IsMobile;
    /// <summary>
    /// Goes both to ItemTiles, which scales the insides of a tile by it, and to Displayed, which
    /// sets the outer size. Two different values would put the lettering out of proportion.
    /// </summary>
    private static float TileSide => IsTouched ? 128 : 72;

    /// <summary>With a mouse, two cards side by side fit between the statistics and the listing.</summary>
    private static float Width => IsTouched ? 460 : 232;

    /// <summary>
    /// On a desktop BackgroundCg and the equip button in Parts are null, since Around makes them
    /// only for a phone. The badge stands above the title, and null leaves it out.
    /// </summary>
    public static WearInfoView Wear(string? badge = null)
    {
        var (card, rows) = WearCard(badge);
        return card.Mount(
            new WearInfoView
            {
                PopUpCgList = [card.Body.Object.Group],
                BackgroundCg = card.Background?.Object.Group,
                FadeDuration = FadeSeconds,
                Parts = card.Parts,
                PresentedWearView = rows.Tile,
                Hp = rows.Hp,
                Power = rows.Power,
                CommonStats = rows.Stars,
            }
        );
    }

    public static PCWearInfoView HoveredWear()
    {
        var (card, rows) = WearCard(null);
        // The equipped item gets a complete card of its own. Below, it is moved from the corner
        // where Mount anchored it to one Width beside the hovered card, and becomes its child, so
        // the two travel together behind the pointer.
        var worn = Wear("Equipped");
        return card.Mount(
                new PCWearInfoView
                {
                    PopUpCgList = [card.Body.Object.Group],
                    FadeDuration = FadeSeconds,
                    EquippedComparisonWearView = worn,
                    Parts = new(card.Title, card.Rarity),
                    PresentedWearView = rows.Tile,
                    Hp = rows.Hp,
                    Power = rows.Power,
                    CommonStats = rows.Stars,
                }
            )
            .With(worn.Anchored(Anchor.TopRight, Width), new BesidePointer());
    }

    public static SkillInfoView Skill()
    {
        // The tile goes unnamed because the card has a title of its own next to it.
        var tile = ItemTiles.Skill(TileSide, isNamed: false);
        var (energy, type) = (
            Stat("Energy cost", Icons.LightningBolt.In(Theme.Gold)),
            Stat("Type", Icons.BoxingGlove.Sprite)
        );
        var description = Paragraph("", Theme.Note with { Size = IsTouched ? 19 : 16 });
        var card = Card.Around(tile, null, energy, type, Divider(), description);
        return card.Mount(
                new SkillInfoView
                {
                    PopUpCgList = [card.Body.Object.Group],
                    BackgroundCg = card.Background?.Object.Group,
                    FadeDuration = FadeSeconds,
                    Parts = card.Parts,
                    PresentedSkillView = tile,
                    SkillDescriptionLabel = description,
                    EnergyCost = energy,
                    Type = type,
                }
            )
            .With(IsTouched ? null : new BesidePointer());
    }

    /// <summary>A row of an icon, a name and a value.</summary>
    public static ChangeableStat Stat(string name, Sprite icon, string value = "")
    {
        // The icon and the value are 4 larger than the name, and the row is 8 higher: 15, 19 and
        // 23 on a desktop, 19, 23 and 27 on a phone.
        var size = IsTouched ? 19 : 15;
        var row = new ChangeableStat
        {
            StatIcon = Icon(icon, size + 4),
            StatText = Label(name, Theme.Note with { Size = size }).Flexible(),
            StatValue = Label(value, Theme.Number with { Size = size + 4 }).Rich(),
            UnlockedStatNameColor = Theme.Note.Color,
            DefaultStatIcon = icon,
            DefaultStatName = name,
            DefaultStatValue = value,
        };
        // Add returns the component it has put on the row's object, so callers can use one result
        // both as a row for Around and as a reference for the view.
        return Row(row.StatIcon, row.StatText, row.StatValue).High(size + 8).Object.Add(row);
    }

    /// <summary>
    /// Hands the rows back beside the card, because Card keeps only the title, the rarity and the
    /// buttons, while the views also need the tile and the statistics.
    /// </summary>
    private static (
        Card Card,
        (WearView Tile, ChangeableStat Hp, ChangeableStat Power, List<ChangeableStat> Stars) Rows
    ) WearCard(string? badge)
    {
        var tile = ItemTiles.Wear(TileSide);
        var (hp, power) = (Stat("Health", Icons.Heart.In(Theme.Red)), Stat("Power", Icons.BoxingGlove.In(Theme.Blue)));
        // The spread runs the query once. The list is read twice, for the layout and for
        // CommonStats, and a lazy query would make a second set of rows that is not on the screen.
        // Index 0 is the row for one star.
        List<ChangeableStat> stars =
        [
            .. Enumerable
                .Range(1, Catalogue.MaxStars)
                .Select(star => Stat(star == 1 ? "Needs 1 star" : $"Needs {star} stars", Icons.Lock.In(Theme.Line))),
        ];
        return (
            Card.Around(tile, badge, [hp, power, Divider(), Label("Star bonuses", Theme.Caption), .. stars]),
            (tile, hp, power, stars)
        );
    }

    /// <summary>
    /// Equip and Background are null together, on a desktop. Mount goes by Background alone to
    /// choose between its two forms.
    /// </summary>
    private sealed record Card(StackLayout Body, Label Title, ChangeableStat Rarity, Button? Equip, Button? Background)
    {
        private static readonly Plate Ground = new(Theme.Raised, Theme.Surface)
        {
            Radius = Theme.Radius + 2,
            Border = Theme.Muted,
        };

        public ItemInfoParts Parts => new(Title, Rarity, Equip, Equip?.Caption);

        /// <summary>
        /// A null among the parts adds nothing, which is how the badge and the equip button drop
        /// out without a second layout.
        /// </summary>
        public static Card Around(InventoryItemView tile, string? badge, params ReadOnlySpan<Part?> rows)
        {
            var title = Paragraph("", Theme.Heading with { Size = IsTouched ? 40 : 21 });
            var rarity = Stat("Rarity", Icons.DiamondStone.Sprite);
            var equip = IsTouched ? Button("Equip", tone: Tone.Main, height: 60).Inset(top: 10) : null;
            var body = Column(
                    Row(
                            tile.Displayed(TileSide),
                            Column(badge is null ? null : Row(Badge(badge, Theme.Blue)), title).Spaced(4).Flexible()
                        )
                        .Spaced(IsTouched ? 14 : 10)
                        .Inset(bottom: 6),
                    rarity
                )
                .With(rows)
                .With(equip)
                .Spaced(6)
                .Padded(IsTouched ? Theme.Padding : 12)
                .Backed(Ground)
                .Wide(Width);
            // The dimmed ground is itself a button, so that a tap beside the card can close it
            // once Mount has subscribed to its click.
            return new(body, title, rarity, equip, IsTouched ? Dim().Object.Add(new Button()) : null);
        }

        public T Mount<T>(T popUp)
            where T : PopUp
        {
            // The view is built before this call, as its argument, so it already holds Body's
            // group when the group is hidden here.
            Body.Grouped(out _, isVisible: false);
            // The pop-up goes on a column around Body, not on Body. What is added to it later,
            // such as the equipped card in HoveredWear, therefore lies outside Body's group.
            if (Background is null)
                return Column(Body).Named("Item card").Anchored(Anchor.BottomLeft).Object.Add(popUp);

            Background.Grouped(out _, isVisible: false).Clicked += popUp.Hide;
            // Blocking makes the whole body catch taps. Without it, a tap between the card's parts
            // could reach the button behind and close the card.
            Body.With(IconButton(Icons.Close, popUp.Hide, 44).Named("Dismiss").Anchored(Anchor.TopRight, -12, -12))
                .Blocking();
            return Screen("Item card", Layer.PopUp, Background, Body.Anchored(Anchor.Centre)).Add(popUp);
        }
    }
}
