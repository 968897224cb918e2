/*
 * Checks that buying, winning and refusing in the store leave the right gold and gear, also after
 * a restart and an outage. Journeys that take a Stage split their story into plays, and the later
 * play finds the account as the earlier one left it, without registering again. Plays pass facts
 * and signals over the board: one posts, and the other hears by the same words. StoredEquipment
 * ends a play that changed gear, so that the service holds the change before the player leaves.
 */
using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Backend.Inventory;
using Tavro.Boxing.Menus.Store;
using Tavro.Engine.Input;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;
using Tavro.Journeys.Support.Stages;
using Tavro.Protocol.Economy;

namespace Tavro.Journeys.Items;

public static class StoreJourneys
{
    /// <summary>
    /// The board topic under which the first play leaves the item's id and the resulting health for
    /// the second.
    /// </summary>
    private const string Won = "won";

    [Journey]
    public static Task An_item_from_a_chest_is_still_worn_after_a_restart(Stage stage) =>
        WinWearAndRestart(stage, new Seat());

    [Journey]
    public static Task The_same_is_done_by_touch(Stage stage) => WinWearAndRestart(stage, new Seat { Phone = true });

    [Journey]
    public static async Task A_chest_is_refused_for_lack_of_gold(Player player)
    {
        player.Tolerate("not enough gold");
        player.Tolerate("Не хватает валюты");
        await player.EnterCityAs("Ann");
        await player.OpenPage("Store");

        await player.Click("Gold Chest");
        await player.UntilSees("There is not enough currency to buy a chest!");
        await player.Locate("OK");
        await player.Picture("chest-refused");
        await player.Click("OK");

        await player.Locate("Gold Chest");
        // The refusal must cost nothing, so the balance is still the starting gold.
        Assert.Equal(Catalogue.StartingGold, InventoryManager.CurrentConsumables.Gold);
    }

    [Journey]
    public static async Task Each_daily_offer_is_taken_once_however_often_the_store_is_opened(Stage stage)
    {
        await stage.Play(TakeTheDaysOffers);
        await stage.Play(AskAgain);
    }

    /// <summary>
    /// The words given for ready and noticed must match what ShopThroughAnOutage posts, or the two
    /// sides would wait for each other in vain.
    /// </summary>
    [Journey]
    public static Task With_the_server_away_the_pages_say_so_and_work_again_when_it_is_back(Stage stage) =>
        stage.PlayThroughAnOutage(ShopThroughAnOutage, ready: "in the store", noticed: "refused");

    [Journey]
    public static async Task A_guest_is_shown_the_way_to_sign_in(Player player)
    {
        await player.EnterCityAsGuest();
        await player.OpenPage("Inventory");
        await player.UntilSees("Sign in to collect");
        await player.Picture("guest-inventory");

        await player.OpenPage("Store");
        await player.UntilSees("Sign in to open chests");
        Assert.False(player.Sees("Bronze Chest"));
        Assert.True(player.HasLogged("Попытка открыть магазин в гостевом режиме"));
        await player.Click("Sign in");
        await player.Locate("Play as guest");
    }

    private static async Task WinWearAndRestart(Stage stage, Seat seat)
    {
        // Both plays get the same seat, so the phone variant is also a phone after the restart.
        await stage.Play(WinAndWear, seat);
        await stage.Play(FindItWorn, seat);
    }

    private static async Task WinAndWear(Player player)
    {
        await player.EnterCityAs("Ann");
        await player.OpenPage("Store");
        await player.Click("Bronze Chest");
        var won = await player.Reveal();
        Assert.Equal(Catalogue.StartingGold - Catalogue.Chests[0].PriceGold, InventoryManager.CurrentConsumables.Gold);

        await player.OpenInventory();
        // The chest gave the one spare wear there is, and its type names the slot to carry it to.
        await player.Equip(Assert.Single(ItemSteps.Inventory.GetWearSelectables()), $"{ItemSteps.TypeOf(won)}");
        await player.StoredEquipment();
        // Posted as "id health", for example "12 5", which FindItWorn splits at the space and
        // parses in that order.
        player.Board.Post(Won, $"{won.Id} {PlayerProperties.Hp}");
    }

    private static async Task FindItWorn(Player player)
    {
        var won = (await player.Hear(Won)).Split(' ').Select(int.Parse).ToList();
        await player.UntilInCity();
        await player.OpenInventory();

        Assert.Contains(ItemSteps.Equipment.WearEquipmentList, slot => slot.IsEquipped && slot.ItemData!.Id == won[0]);
        // The single spare is now the piece that the won one replaced, so its id must differ.
        Assert.NotEqual(won[0], Assert.Single(ItemSteps.Inventory.GetWearSelectables()).ItemData!.Id);
        Assert.Equal(won[1], PlayerProperties.Hp);
    }

    private static async Task TakeTheDaysOffers(Player player)
    {
        await player.EnterCityAs("Ann");
        await OpenDailyShop(player);
        // Closing and reopening the shop before buying checks that a second opening does not make
        // a click count twice.
        await player.Press(Key.Tab);
        await OpenDailyShop(player);

        var offer = await player.Locate("Street Gloves");
        await player.ClickAt(offer);
        // The second click goes to the same place without waiting for an answer to the first, and
        // must not buy a second pair.
        await player.ClickAt(offer);
        await player.UntilSees("Added to your inventory");
        await player.Click("Daily gift");
        await player.Reveal();

        await player.OpenInventory();
        // One pair of gloves from the offer and one wear from the gift; a double purchase would
        // make it three.
        Assert.Equal(2, ItemSteps.Inventory.GetWearSelectables().Count);
        await player.Equip(ItemSteps.Inventory.GetWearSelectables()[0], "Gloves");
        await player.StoredEquipment();
    }

    private static async Task AskAgain(Player player)
    {
        player.Tolerate("Already taken today");
        await player.UntilInCity();
        // The inventory is visited first with the bought gloves worn, not spare, and the offer
        // must count as taken all the same.
        await player.OpenInventory();
        var shop = await OpenDailyShop(player);
        Assert.True(shop.DailyShopItems[0].SoldOutMark.IsActive, "The gloves that are worn are still on offer.");

        await player.Click("Daily gift");
        await player.UntilSees("Come back tomorrow");
        Assert.True(shop.RandomShopItem.SoldOutMark.IsActive);
    }

    private static async Task ShopThroughAnOutage(Player player)
    {
        player.Tolerate("Cannot reach the server");
        player.Tolerate("[WebSocketChatClient]");
        await player.EnterCityAs("Ann");
        await OpenDailyShop(player);
        // Tells the stage that the server may go away. The click on the offer waits for "stopped",
        // since it would otherwise be a normal purchase.
        player.Board.Post("in the store");
        await player.Hear("stopped");

        await player.Click("Street Gloves");
        await player.UntilSees("The store cannot be reached");
        await player.Locate("Street Gloves");
        await player.OpenPage("Inventory");
        await player.Locate("Try again");
        await player.Picture("unreachable-inventory");
        player.Board.Post("refused");
        await player.Hear("started");

        await player.Click("Try again");
        // No spare gear shows that the refused click was not carried out later, so the purchase
        // that follows is the first.
        await player.UntilSees("No spare gear");
        await OpenDailyShop(player);
        await player.Click("Street Gloves");
        await player.UntilSees("Sold out");
    }

    private static async Task<DailyShopController> OpenDailyShop(Player player)
    {
        await player.OpenPage("Store");
        await player.Click("Daily shop");
        // Waits until the daily shop is on screen before the controller is looked up, as the
        // lookup itself does not wait.
        await player.Locate("Chests");
        return Find.First<DailyShopController>()!;
    }
}
