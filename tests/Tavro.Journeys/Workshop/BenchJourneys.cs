/*
 * Presses the buttons of the workshop's benches and checks what they log, show or store. Most
 * steps go through ClickFor, which accepts only log lines written after its click, so the same
 * message can be awaited twice in one journey. Steps build on the state left by earlier ones, such
 * as an account, a worn item or a balance, and so cannot be reordered freely. The last two
 * journeys cover the lobby and how the benches look on a phone.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Configuration;
using Tavro.Boxing.Backend.Inventory;
using Tavro.Boxing.Core;
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Workshop;
using Tavro.Boxing.Workshop.Prototype;
using Tavro.Engine.Storage;
using Tavro.Engine.Tests.Web;
using Tavro.Journeys.Fights;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Workshop;

/// <summary>The development scenes that are one page of buttons.</summary>
public static class BenchJourneys
{
    [Journey(Scene = "backend", DevServer = true)]
    public static async Task Every_backend_button_reaches_the_server(Player player)
    {
        await player.Fill("Nickname", "Ann");
        await player.Click("Register device");
        await player.Until(() => AuthenticationManager.IsAuthenticated);
        await player.Click("Sign out");
        await player.UntilSees("Nobody");
        // The device alone must lead back to the account just registered, which the nickname Ann
        // proves.
        await player.Click("Sign in by device");
        await player.Until(() => AuthenticationManager.CurrentUserData?.Nickname == "Ann");

        await player.ClickFor("Initialise", "InventoryManager initialized!");
        await player.ClickFor("Add gloves", "Random Item Added {");
        await player.ClickFor("Get items", "Inventory item list: [");
        // Single throws unless exactly one wear is in the inventory, here the gloves just added.
        var gloves = InventoryManager.InventoryWears.Single().Id;
        // Read before the new gloves are put on, as the equipment then names those instead. The
        // old pair is what gets sold further down.
        var rookies = InventoryManager.CurrentEquipment.GlovesId;
        await player.Fill("Gloves id", $"{gloves}");
        await player.ClickFor("Wear", $"\"glovesId\":{gloves}");
        await player.ClickFor("Get gear", $"\"glovesId\":{gloves}");
        // No item id has been filled in yet, so this first click must be turned down with a
        // message.
        await player.ClickFor("Sell", "Item id takes a whole number");
        await player.Fill("Item id", $"{rookies}");
        await player.ClickFor("Sell", "Item sold: {");

        await player.ClickFor("List skins", "Получен список скинов");
        await player.Fill("Skin id", "2");
        await player.ClickFor("Buy skin", "Получен новый список игроков");
        await player.ClickFor("List chests", "Chest list: {");
        await player.ClickFor("Add random", "Random Item Added {");
        await player.Picture("workshop-backend");

        await player.Click("Reset tutorial");
        Assert.Equal("", KeyValueStore.Current.GetString(PreloaderService.TutorialEndKey));
        await player.Click("Log touches");
        await player.ClickAt(new Vector2(640, 360));
        Assert.True(player.HasLogged("<0.000, 0.000, 0.100>"));

        await player.ClickFor("Remove all items", "All items removed!");
        await player.Click("Delete account");
        await player.UntilSees("Nobody");

        // The skin took the first account's gold.
        await player.Click("Register device");
        // Gold has to arrive for the new account before the chest can be paid for.
        await player.Until(() => InventoryManager.CurrentConsumables.Gold > 0);
        await player.Fill("Chest id", "1");
        await player.ClickFor("Buy chest", "Chest opened: {");
    }

    [Journey(Scene = "inventory-prototype")]
    public static async Task The_prototype_loses_no_item(Player player)
    {
        var inventory = await player.UntilFound<InventorySystem>();
        foreach (var item in (string[])["Sparring gloves", "Title gloves", "Satin trunks", "Ring boots"])
            await Equip(item);
        // Both pairs of gloves compete for one slot. The later pair must hold it, and the earlier
        // one must be back among the items.
        Assert.Equal("Title gloves", inventory.GlovesSlot.EquippedItem?.ItemName);
        Assert.Contains(inventory.InventoryItems, item => item.ItemName == "Sparring gloves");

        // An item of this type must be refused, and it has to remain in the inventory for the full
        // count below.
        await Equip("Haymaker");
        Assert.True(player.HasLogged("This item type cannot be equipped normally."));
        await player.Click("Road runners");
        await player.Picture("workshop-prototype");

        foreach (var slot in (string[])["Gloves", "Shorts", "Shoes"])
            await player.ClickFor($"Take off {slot}", "Removing stats for");
        // With the three slots empty again, the sorted names must match the full list, which
        // catches a lost item as well as a doubled one.
        Assert.Equal(
            PrototypeItems.All.Select(item => item.ItemName).Order(),
            inventory.InventoryItems.Select(item => item.ItemName).Order()
        );

        await player.Click("Find an item");
        Assert.Equal(PrototypeItems.All.Count + 1, inventory.InventorySlotsParent.Children.Count);
        await player.Click("Drop the last");
        Assert.Equal(PrototypeItems.All.Count, inventory.InventorySlotsParent.Children.Count);

        // Equip acts on the item selected last, so the item is clicked first.
        async Task Equip(string item)
        {
            await player.Click(item);
            await player.Click("Equip");
        }
    }

    [Journey(Scene = "widgets")]
    public static async Task The_spare_widgets_answer_their_buttons(Player player)
    {
        await player.Click("Check name");
        await player.UntilSees("Enter a nickname, please.");
        await player.Fill("Nickname", "The Referee");
        await player.ClickEach("Check name", "Ginger");
        await player.UntilSees("The nickname has forbidden words in it.");

        await player.ClickFor("Add a star", "Spent 2 additional currency");
        await player.ClickFor("Level up", "Spent 150 soft currency");
        await player.ClickFor("Ring the bell", "Ding");
        await player.Click("Switch it");
        Assert.Equal(0.5f, Find.First<ButtonAutoFade>()!.CanvasGroup!.Alpha);
        await player.Picture("workshop-widgets");

        await player.Click("Continue");
        await player.UntilSees("RGBA(1.000, 0.500, 0.000, 1.000)");
    }

    [Journey(Scene = "helpers")]
    public static async Task The_helpers_answer_their_buttons(Player player)
    {
        await player.UntilSees("[CurrencyService] Initialized");
        await player.ClickFor("Spend 5", "The Hard balance is below 5");
        await player.ClickEach("Earn 5", "Earn 100", "Earn 100", "Spend 100");
        // The soft balance is 100 + 100 - 100 = 100 and the hard one 5, which holds only if both
        // started at zero.
        Assert.Equal(
            (100, 5),
            (KeyValueStore.Current.GetInt("CURRENCY_SOFT"), KeyValueStore.Current.GetInt("CURRENCY_HARD"))
        );

        await player.ClickEach("Jab", "Clear", "Jab", "Hook", "Hook");
        // Clear wipes the first jab, so one jab and two hooks remain.
        Assert.Equal(("1", "2"), (player.Reading("Jabs"), player.Reading("Hooks")));

        await player.Click("Once");
        await Wait.Seconds(2.5f);
        await player.Click("Repeat");
        await Wait.Seconds(2.5f);
        await player.Click("Cancel");
        await Wait.Seconds(2);
        // Once and Repeat together must make three calls. The wait after Cancel gives a repeat
        // that was still running time to push the count past that.
        Assert.Equal("3", player.Reading("Calls"));

        await player.Hover(new Vector2(600, 200));
        // The processed position keeps X and sets Y to zero.
        Assert.Equal("600, 0", player.Reading("Processed"));
        await player.Picture("workshop-helpers");
    }

    [Journey(Scene = "balance")]
    public static async Task An_import_reaches_the_next_fight(Player player)
    {
        await player.UntilSees("No spreadsheet host is set");
        await player.Picture("workshop-balance");

        using var sheet = new CannedServer("200 OK", "\"77\"");
        // The address must be in place before Import is clicked. The canned server answers with
        // the same single value, 77.
        WebSettings.Current = new() { SpreadsheetServiceUrl = sheet.Url };
        await player.ClickFor("Import", "[Finn Garrity] Stats updated");
        // The log line speaks for one boxer only, so the page is also watched until all 6 * 11 =
        // 66 values read 77.
        await player.Until(() => player.VisibleTexts.Count(text => text == "77") == 6 * 11);

        await player.Click("Fight with these");
        var fight = await Bout.Enter(player);
        // Shows that the imported value is used by the fight and not merely displayed.
        Assert.Equal(77, fight.EnemyEntity!.Health.MaxHealth);
    }

    [Journey(Scene = LobbyScene.Name)]
    public static async Task The_lobby_leads_to_each_bench_and_to_the_game(Player player)
    {
        await player.ClickFor("Next scene", "This is the last scene.");
        await player.Picture("workshop-lobby");
        // The lobby cannot lead to itself. Each scene that stays in the list must offer All scenes
        // without being paused first, since the loop returns by that button.
        foreach (var scene in WorkshopScenes.Names.Except(["fight", "tutorial", LobbyScene.Name]))
        {
            await player.Click(scene);
            await player.Until(() => SceneManager.ActiveScene.Key == scene);
            await Wait.Seconds(1);
            await player.Click("All scenes");
        }
        await player.ClickEach("Start the game", "Play as guest");
    }

    [Journey(Scene = LobbyScene.Name, Phone = true, PicturesOnly = true)]
    public static async Task Benches_on_a_phone(Player player)
    {
        foreach (
            var scene in (string[])[LobbyScene.Name, "backend", "balance", "inventory-prototype", "widgets", "panorama"]
        )
        {
            // Scenes are loaded directly here, so the pictures do not depend on the lobby's
            // buttons. The load must be done before the picture, or the previous scene could be in
            // it.
            var load = SceneManager.Load(scene, LoadMode.Single);
            await player.Until(() => load.IsDone);
            await player.Picture($"phone-workshop-{scene}");
        }
    }
}
