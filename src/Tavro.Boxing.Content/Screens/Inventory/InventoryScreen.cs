/*
 * Builds the inventory page from a listing with tabs, the equipment stage, the statistics and the
 * cards that describe an item. Build works in order of need: grid, input and statistics come first
 * because the stage and the controllers take them by reference, and the page component comes last
 * because it needs the page's own canvas group. Two separate questions shape the result:
 * IsPortrait decides the layout, and IsMobile decides between tapping and the mouse. The private
 * methods make the single pieces and wire their components.
 */
using Tavro.Boxing.Content.Items;
using Tavro.Boxing.Content.Screens.Shell;
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.Inventory;
using Tavro.Boxing.Menus.Inventory.Gestures;
using Tavro.Boxing.Menus.Navigation;
using Tavro.Engine.Devices;
using Tavro.Protocol.Economy;

namespace Tavro.Boxing.Content.Screens.Inventory;

/// <summary>The inventory page. An upright phone has no room for the statistics beside the rest, and gives them a tab.</summary>
internal static class InventoryScreen
{
    private const float ListingWidth = 492;
    private const float StatsWidth = 256;
    private const float UprightStageHeight = 372;

    public static InventoryPage Build()
    {
        // This one grid has three uses: it is the content of the scroll area, the place where the
        // controller puts tiles, and the default parent of items for the mouse control.
        var grid = Grid(ItemTiles.Side, ItemTiles.Side);
        var input = Gestures(grid.Object, out var overlay);
        var stats = StatsTable();
        var stage = EquipmentStage.Build(input, stats, out var equipment, out var slots);
        // The statistics tab and its scroll area are either both set or both null. The table has
        // one home: the scroll area in portrait, the side panel in landscape.
        var tabs = new SelectionsTabController
        {
            WearTabButton = ListingTab("Gear", Icons.BoxingGlove),
            SkillsTabButton = ListingTab("Skills", Icons.LightningBolt),
            StatsTabButton = IsPortrait ? ListingTab("Stats", Icons.ChartBar) : null,
            SelectionsScrollRect = Scroll(grid.Padded(2)).Inset(right: -10),
            StatsScrollRect = IsPortrait ? Scroll(stats) : null,
        };
        var noWears = Hint(
            Icons.TreasureChest,
            "No spare gear",
            "Open a chest in the store, or take today's free offers."
        );
        var noSkills = Hint(Icons.LightningBolt, "No spare skills", "Win fights: new skills come with your level.");
        // Scroll areas and hints share the "Items" box, so a hint appears in the middle of the
        // space that the tiles would fill. Tabs and areas that are null are simply left out.
        var listing = Panel(
                "Listing",
                Row(tabs.WearTabButton, tabs.SkillsTabButton, tabs.StatsTabButton).Spaced(0),
                Box("Items", tabs.SelectionsScrollRect, tabs.StatsScrollRect, noWears, noSkills).Flexible(),
                Device.Current.IsMobile
                    ? null
                    : Row(KeyHint("Carry to a slot to equip, or out of it to take off", KeyCap(Icons.Mouse))).Centred()
            )
            .Padded(20)
            .Spaced(12);
        // The two prefabs are functions, so each call makes a fresh tile with its own handling.
        // The controller needs the listing's group, and the hints are already inside that listing,
        // which is why EmptyListing is only added afterwards, on the shelf.
        var inventory = new InventoryController
        {
            EquipmentController = equipment,
            SelectionsTabController = tabs,
            InventoryInputControl = input,
            WearViewPrefab = () => ItemTiles.Wear().Handled().Object,
            SkillViewPrefab = () => ItemTiles.Skill().Handled().Object,
            SelectablesPlaceholder = grid.Object,
            Slots = slots,
            Listing = listing.Object.Group,
            Notice = Notices.Page(),
        };

        var shelf = Box(
                "Shelf",
                listing,
                inventory.Notice,
                new EmptyListing
                {
                    Inventory = inventory,
                    NoWears = noWears,
                    NoSkills = noSkills,
                }
            )
            .Wide(ListingWidth);
        // In portrait the stage keeps a height of 372 and the shelf takes what is left. In
        // landscape the statistics take 256 and the shelf 492, and the stage gets the remaining
        // width.
        var body = IsPortrait
            ? Column(stage.High(UprightStageHeight), shelf.Flexible()).Spaced(12).Padded(0, 8)
            : Row(
                    Panel(
                            "Statistics",
                            Heading("Statistics"),
                            Label("From the stars of your gear", Theme.Note),
                            Divider(),
                            stats
                        )
                        .Padded(20)
                        .Spaced(12)
                        .Wide(StatsWidth),
                    stage.Flexible(),
                    shelf
                )
                .Aligned(Align.Start, Align.Stretch)
                .Padded(Theme.Padding);
        // The overlay comes last so that cards and carried items are drawn over the body. The
        // controllers sit on the page itself, above the overlay in the tree, because BesidePointer
        // looks for the InventoryController among its parents.
        var page = Box("Inventory", equipment, inventory, tabs, input, body, overlay);
        return page.Add(
            new InventoryPage
            {
                CanvasGroup = page.Group,
                EquipmentController = equipment,
                InventoryController = inventory,
            }
        );
    }

    /// <summary>
    /// Makes the input for the device and the overlay that its cards live in. The skill card is the
    /// same for both, while the gear card differs between tapping and hovering. The listing matters
    /// only to the mouse, which needs a parent for items that are not being carried.
    /// </summary>
    private static InventoryInputControl Gestures(SceneObject listing, out SceneObject overlay)
    {
        var skill = ItemCards.Skill();
        if (Device.Current.IsMobile)
        {
            overlay = Box("Cards", ItemCards.Wear().As(out var tapped), skill);
            return new MobileInventoryControl { WearInfoView = tapped, SkillInfoView = skill };
        }

        // The hand follows the cards, so a carried item is drawn above them.
        overlay = Box("Cards", ItemCards.HoveredWear().As(out var hovered), skill, Box("Hand").As(out var hand));
        return new PCInventoryControl
        {
            PcWearInfoView = hovered,
            SkillInfoView = skill,
            DragItemsParent = hand,
            ItemsDefaultParent = listing,
        };
    }

    private static InventoryStatsView StatsTable()
    {
        // The list must be made once, here. The rows are used twice below, and a lazy query would
        // create new ones the second time, leaving the view to write into labels that are not on
        // the screen.
        var rows = Catalogue
            .Statistics.Select(stat => (stat.Id, Row: ItemCards.Stat(stat.Name, StatIcons.Of(stat), "0")))
            .ToList();
        var table = Column([.. rows.Select(row => row.Row.Flexible())]).Spaced(2).Flexible();
        return table.Object.Add(
            new InventoryStatsView
            {
                StatsIdToValueRelationList =
                [
                    .. rows.Select(row => new StatIDToValueLabelStruct(row.Id, row.Row.StatValue)),
                ],
            }
        );
    }

    private static SelectionTab ListingTab(string name, Icons icon)
    {
        var button = Tab(name, out var plate, icon).High(44).Flexible().Undimmed();
        var lit = plate.Object.Add(Image(Theme.TabOn).Anchored(Anchor.Fill).Object);
        // First among the plate's children, the highlight lies beneath any others instead of
        // covering them.
        lit.SiblingIndex = 0;
        return button.Object.Add(
            new SelectionTab
            {
                ButtonReference = button,
                BackgroundImage = plate,
                SelectedBackground = lit,
                NameText = button.Caption,
                SelectedNameTextColor = Color.White,
                UnselectedNameTextColor = Theme.Note.Color,
            }
        );
    }

    /// <summary>
    /// A hint is made active; EmptyListing sets its true state at its first late update.
    /// </summary>
    private static SceneObject Hint(Icons icon, string title, string advice) =>
        Column(
                Icon(icon, 56, Theme.Line),
                Label(title, Theme.Heading).Centred(),
                Paragraph(advice, Theme.Note with { Size = 17 }).Centred()
            )
            .Anchored(Anchor.Centre)
            .Wide(320)
            .Object;
}
