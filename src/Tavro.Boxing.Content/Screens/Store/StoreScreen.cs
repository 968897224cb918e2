/*
 * Assembles the store page from two grids, the chests on sale and the daily shop, with a reveal
 * screen for each chest and one for the daily gift. Build makes the notice and the reveals first,
 * because the cards in both grids need them, then arranges the grids for the device and hands
 * everything to a StorePage. One notice serves both grids. On a phone there is no navigation, and
 * its absence also selects the scrolling layout.
 */
using Tavro.Boxing.Content.Items;
using Tavro.Boxing.Content.Screens.Shell;
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.Store;
using Tavro.Boxing.Menus.Store.Reveal;
using Tavro.Engine.Devices;
using Tavro.Protocol.Economy;

namespace Tavro.Boxing.Content.Screens.Store;

/// <summary>The store page: a desktop has a tab for each grid, and a phone scrolls through both.</summary>
internal static class StoreScreen
{
    public static StorePage Build()
    {
        var notice = Toast();
        // Chest, look and reveal are matched by position. Zip stops at the shorter list, while
        // Chests indexes looks and reveals for each chest in the catalogue, so ChestLook.OnSale
        // needs at least as many looks as there are chests, in the same order.
        List<UILootBoxSystemDemo> reveals =
        [
            .. Catalogue.Chests.Zip(ChestLook.OnSale, (chest, look) => RevealScreen.Build(look, chest.Title)),
        ];
        var chests = Chests(reveals, notice);
        // The gift's reveal goes to the end so that reveals[i] still belongs to chest i, and
        // reveals[^1] on the next line finds it. StorePage receives the list with the gift
        // included.
        reveals.Add(RevealScreen.Build(ChestLook.Gift, "Daily gift"));
        var daily = DailyShop(reveals[^1], notice);

        var navigation = Device.Current.IsMobile ? null : Navigation(chests, daily);
        // Headings are added only in the scrolling layout, since on a desktop the tabs already
        // name the grids. There both grids take the same place at the bottom edge, and the
        // navigation chooses between them.
        var body = navigation is null
            ? Scroll(Column(Headed(chests, "Chests"), Headed(daily, "Daily shop")).Spaced(Theme.Padding).Padded(0, 16))
                .Inset(left: 10)
                .Object
            : Box(
                    "Grids",
                    navigation.Anchored(Anchor.Top),
                    chests.Anchored(Anchor.BottomEdge),
                    daily.Anchored(Anchor.BottomEdge, 0, 8)
                )
                .Anchored(Anchor.Centre)
                .Sized(1232, 592);
        var guest = Notices.Page();
        var page = Box("Store", body, guest, notice).With([.. reveals]);
        return page.Add(
            new StorePage
            {
                CanvasGroup = page.Group,
                PcStoreNavigation = navigation,
                ShopControllers = [chests, daily],
                Reveals = reveals,
                GuestNotice = guest,
            }
        );
    }

    private static AnimatedGridView Chests(List<UILootBoxSystemDemo> reveals, StoreNotice notice)
    {
        // The collection expression runs at once, so the reveals must be in the list before this
        // method is called.
        List<ChestView> cards =
        [
            .. Catalogue.Chests.Select((chest, i) => OfferCards.Chest(chest, ChestLook.OnSale[i], reveals[i], notice)),
        ];
        return Shelf(OfferCards.ChestSize, cards)
            .Add(new AnimatedGridView { ItemsCG = [.. cards.Select(card => card.Object.Group)] });
    }

    private static DailyShopController DailyShop(UILootBoxSystemDemo reveal, StoreNotice notice)
    {
        var gift = OfferCards.Gift();
        List<DailyShopItem> offers = [.. Catalogue.DailyOffers.Select(OfferCards.Offer)];
        // The gift comes first in ItemsCG and on the shelf, but stays out of DailyShopItems,
        // because it is opened through the TestChest below and not handled as an ordinary offer.
        var shop = new DailyShopController
        {
            ItemsCG = [.. offers.Prepend(gift).Select(card => card.Object.Group)],
            RandomShopItem = gift,
            DailyShopItems = offers,
            Notice = notice,
        };
        // A click on the gift's button runs AddRandomItem. Success marks the gift through
        // HandleSoldOutBlock, and failure goes to the shop's own handler, which is why the shop is
        // built before this.
        var opener = new TestChest
        {
            UiLootBoxSystem = reveal,
            OnReceived = () => gift.HandleSoldOutBlock(true),
            OnFailed = error => shop.OnPurchaseFailed(gift, error),
        };
        gift.With(opener).ReferenceButton.Clicked += opener.AddRandomItem;
        return Shelf(OfferCards.OfferSize, offers.Prepend(gift)).Add(shop);
    }

    /// <summary>
    /// The outer column leaves room for a heading above the grid. Callers add their controller to
    /// this column, so a controller's Object is the column and not the grid inside it.
    /// </summary>
    private static SceneObject Shelf(Vector2 cardSize, IEnumerable<ShopItem> cards) =>
        Column(Grid(cardSize.X, cardSize.Y, [.. cards]).Spaced(IsPortrait ? 16 : Theme.Padding)).Spaced(12).Object;

    private static AnimatedGridView Headed(AnimatedGridView grid, string title)
    {
        // A new child would come after the grid; index 0 moves the heading above it.
        grid.Object.Add(Heading(title).Centred().Object).SiblingIndex = 0;
        return grid;
    }

    private static PCStoreNavigation Navigation(AnimatedGridView chests, AnimatedGridView daily)
    {
        // Each relation ties a button to its grid, and the row below is made from the same list,
        // so a new tab needs just one more entry here.
        List<SpecificStoreGridToButton> relations =
        [
            new(DesktopCanvas.PageButton("Chests", Icons.TreasureChest), chests),
            new(DesktopCanvas.PageButton("Daily shop", Icons.CalendarStar), daily),
        ];
        var row = Row([.. relations.Select(relation => relation.TargetButton.Wide(220))])
            .Spaced(0)
            .Backed(Theme.SlantedGlass)
            .Object;
        return row.Add(
            new PCStoreNavigation { NavBarCanvasGroup = row.Group, ButtonToGridViewRelationList = relations }
        );
    }

    private static StoreNotice Toast()
    {
        var ground = new Plate(Theme.Raised) { Radius = Theme.Radius, Border = Theme.Gold };
        // The strip starts invisible. StoreNotice gets its label and its group, which is what it
        // needs to set a message and show it.
        var strip = Row(Icon(Icons.Information, 22, Theme.Gold), Label(Theme.Strong).As(out var message))
            .Padded(20, 12)
            .Backed(ground)
            .Anchored(Anchor.Bottom, 0, 8)
            .Grouped(out var group, isVisible: false);
        return strip.Object.Add(new StoreNotice { Message = message, Group = group });
    }
}
