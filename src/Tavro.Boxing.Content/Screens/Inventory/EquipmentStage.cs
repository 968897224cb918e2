/*
 * Builds the middle of the inventory: the champion's figure on a pedestal, gear slots to the left,
 * skill slots to the right and the totals below. Build first creates the EquipmentController with
 * its tiles and labels, then places those same objects in the layout, so what the controller
 * changes is what the player sees. Slot wraps a tile with its marker component, and AddBeacon adds
 * a highlight only for mouse control. The caller gets the controller and the canvas group of the
 * slots.
 */
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Boxers.Showcase;
using Tavro.Boxing.Content.Items;
using Tavro.Boxing.Content.Screens.SignIn;
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.Inventory;
using Tavro.Boxing.Menus.Inventory.Gestures;
using Tavro.Boxing.Menus.Inventory.Tiles;
using Tavro.Protocol.Economy;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Content.Screens.Inventory;

/// <summary>The champion on his pedestal, between the slots of his gear and of his skills.</summary>
internal static class EquipmentStage
{
    /// <summary>
    /// The radius is 4 larger than the theme's because the beacon reaches 4 beyond the slot, which
    /// keeps the two corners parallel. The plate is white so that the gold tint given in AddBeacon
    /// sets its colour.
    /// </summary>
    private static readonly Plate Beacon = new(Color.White.WithAlpha(0.15f))
    {
        Radius = Theme.Radius + 4,
        Border = Color.White,
        BorderWidth = 4,
    };

    private static float SlotSide => IsPortrait ? 84 : 96;

    public static SceneObject Build(
        InventoryInputControl input,
        InventoryStatsView stats,
        out EquipmentController equipment,
        out CanvasGroup slots
    )
    {
        // A figure is made for each champion, in the order of Champions.All. They share one stand,
        // so they start hidden, and UserCharView receives the same array to show one from.
        SceneObject[] figures = [.. Champions.All.Select(champion => FightPoster.Figure(champion).Inactive())];
        equipment = new EquipmentController
        {
            InventoryInputControl = input,
            InventoryStatsView = stats,
            GlovesEquipment = ItemTiles.Wear(SlotSide),
            ShortsEquipment = ItemTiles.Wear(SlotSide),
            ShoesEquipment = ItemTiles.Wear(SlotSide),
            SkillEquipmentList = [.. Enumerable.Range(0, Catalogue.SkillSlots).Select(_ => ItemTiles.Skill(SlotSide))],
            HpLabel = Label(Theme.Number),
            PowerLabel = Label(Theme.Number),
            UserCharView = new UserCharView { Models = figures },
        };

        // The first gear set only lends its shapes as outlines for empty slots, whatever the
        // player owns. Sets must therefore hold at least one entry.
        var rookie = GearPictures.Sets[0];
        var gear = Column(
            WearSlot(equipment.GlovesEquipment, WearType.Gloves, rookie.GlovesSprite),
            WearSlot(equipment.ShortsEquipment, WearType.Shorts, rookie.ShortsSprite),
            WearSlot(equipment.ShoesEquipment, WearType.Shoes, rookie.ShoesSprite)
        );
        var skills = Column([
            .. equipment.SkillEquipmentList.Select(
                (tile, index) =>
                    Slot(tile, $"Skill {index + 1}", Icons.LightningBolt.Sprite, new PCSkillSlotComponent())
            ),
        ]);
        // This must come after the slots are built: a tile has no parent until Slot puts it in its
        // box, and that parent is what the beacon frames. Touch control has no hand to carry
        // items, so it gets no beacons.
        if (input is PCInventoryControl mouse)
            foreach (var tile in equipment.WearEquipmentList.Concat<InventoryItemView>(equipment.SkillEquipmentList))
                AddBeacon(tile.Object.Parent!, mouse.DragItemsParent);

        var totals = Row(
            Total("Health", Icons.Heart.In(Theme.Red), equipment.HpLabel),
            Total("Power", Icons.BoxingGlove.In(Theme.Blue), equipment.PowerLabel)
        );
        // Reach is measured from the stage's centre to the middle of a slot. In landscape a slot
        // of 96 at 168 has its inner edge at 120; in portrait one of 84 at 204 has it at 162.
        var (reach, gap, lift) = IsPortrait ? (204, 4, 14) : (168, 18, 68);
        return Box(
            "Stage",
            equipment.UserCharView,
            Image(Theme.Glow, Theme.Blue.WithAlpha(0.4f)).Anchored(Anchor.Span(0.5f, 0, 0.5f, 1)).Wide(460),
            View(Studio.WithPedestal(Node("Stand", figures).Turned(0, -12, 0)))
                .Anchored(Anchor.Span(0.5f, 0, 0.5f, 1))
                .Wide(IsPortrait ? 280 : 400)
                .Inset(top: -24, bottom: IsPortrait ? 36 : 48),
            Box(
                    "Slots",
                    gear.Spaced(gap).Anchored(Anchor.Centre, -reach, lift),
                    skills.Spaced(gap).Anchored(Anchor.Centre, reach, lift)
                )
                .Grouped(out slots),
            totals.Spaced(0).Anchored(Anchor.Bottom)
        );
    }

    private static StackLayout WearSlot(WearView tile, WearType type, Sprite outline) =>
        Slot(tile, $"{type}", outline, new PCWearSlotComponent { SlotWearType = type });

    /// <summary>
    /// The marker sits on the box and not on the tile, so an empty slot can still be recognised.
    /// The tile starts hidden and follows the outline, which it covers once it is shown.
    /// </summary>
    private static StackLayout Slot(InventoryItemView tile, string name, Sprite outline, Component marker) =>
        Column(
                Label(name, Theme.Caption).Centred(),
                Box($"{name} slot", marker, Image(outline, Theme.Line).Inset(14), tile.Handled().Inactive())
                    .Backed(Theme.Well)
                    .Blocking()
                    .Sized(SlotSide, SlotSide)
            )
            .Spaced(2);

    private static void AddBeacon(SceneObject slot, SceneObject hand) =>
        slot.With(Image(Beacon, Theme.Gold).Inset(-4).With(new SlotBeacon { Hand = hand, Slot = slot }));

    /// <summary>
    /// The signs are labels of their own, so whoever updates the value writes the bare number. In
    /// portrait the name is dropped and the icon alone tells the totals apart.
    /// </summary>
    private static StackLayout Total(string name, Sprite icon, Label value) =>
        Row(
                Icon(icon, 22),
                IsPortrait ? null : Label(name, Theme.Caption).Tinted(Theme.Text),
                Row(Label("+", Theme.Number), value, Label("%", Theme.Number)).Spaced(1)
            )
            .Padded(20, 0)
            .Backed(Theme.SlantedGlass)
            .High(IsPortrait ? 36 : 44);
}
