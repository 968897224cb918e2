/*
 * Drives the passages between the city, its pages, the pause and account menus and the sign-in
 * form, on a desktop and on a phone. After most steps the journeys check what is open and who
 * holds the pointer or the camera, because a menu left behind would spoil the next step. Account
 * journeys share LogOut and SignIn, which only press the buttons and leave the waiting for a
 * result to their callers. The outage journey runs in step with its stage through four messages:
 * arrived, stopped, told and started.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Chat;
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Core;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Menus;
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.Modes;
using Tavro.Boxing.Menus.Navigation;
using Tavro.Boxing.Menus.Ranks;
using Tavro.Boxing.Menus.SignIn;
using Tavro.Boxing.Online;
using Tavro.Boxing.World;
using Tavro.Boxing.World.Controls;
using Tavro.Boxing.World.Zones;
using Tavro.Engine.Devices;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Input;
using Tavro.Journeys.Online;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;
using Tavro.Journeys.Support.Stages;
using Tavro.Protocol.Economy;

namespace Tavro.Journeys.Menus;

/// <summary>The ways between the city and its menus, and in and out of an account.</summary>
public static class ShellJourneys
{
    private static bool IsPointerLocked => InputState.Current.IsPointerLocked;
    private static bool IsChatShown => GameChatUI.Instance!.IsShown;

    [Journey]
    public static async Task The_hotkeys_open_one_thing_at_a_time_and_hand_the_pointer_back(Player player)
    {
        await player.EnterCityAs("Ann");
        // Both are looked up once and asked again to the end, so they must outlive every menu
        // opened here.
        var (pause, walking) = (Find.First<PauseMenu>()!, Find.First<ThirdPersonInput>()!);
        Assert.True(IsPointerLocked);

        await player.Press(Key.Enter);
        Assert.True(IsChatShown && walking.LockMoveInput && !IsPointerLocked);
        // One Escape closes only the chat. The pause menu must stay hidden until the next Escape,
        // which finds nothing else open.
        await player.Press(Key.Escape);
        Assert.True(!IsChatShown && !walking.LockMoveInput && !pause.IsShown && IsPointerLocked);

        await player.Press(Key.Escape);
        // With the pause menu up, Enter and Tab must do nothing: neither the chat nor a page may
        // open over it.
        await player.Press(Key.Enter);
        await player.Press(Key.Tab);
        Assert.True(pause.IsShown && !IsChatShown && Find.First<Page>() is null && !IsPointerLocked);
        await player.Click("Log out");
        // Escape here answers the question and not the menu beneath, which is why Resume can still
        // be clicked.
        await player.Press(Key.Escape);
        await player.Until(() => !player.Sees("Do you really want"));
        await player.Click("Resume");
        await player.Until(() => !pause.IsShown && IsPointerLocked);

        await player.Press(Key.Enter);
        // Tab pressed in the open chat closes it and brings up the fight modes in its place.
        // Walking is unlocked again, but the pointer stays free for the page.
        await player.Press(Key.Tab);
        Assert.True(!IsChatShown && !walking.LockMoveInput && !IsPointerLocked);
        await player.Click("Ranked");
        await player.Press(Key.Escape);
        // Escape goes back one level from the ranked page. Assert.Single also proves that the
        // ranked page has gone and is not lying under this one; the second Escape then returns to
        // the street.
        Assert.IsType<SelectGameModePage>(Assert.Single(Find.All<Page>()));
        await player.Press(Key.Escape);
        Assert.True(Find.First<Page>() is null && !pause.IsShown && IsPointerLocked);

        await player.OpenPage("City");
        await player.Press(Key.Tab);
        Assert.True(Find.First<Page>() is null && IsPointerLocked);
    }

    // A gate takes him a moment after he has stepped on it, and meanwhile he may have opened the pages.
    [Journey]
    public static async Task A_change_of_city_closes_the_question_of_the_account_menu_with_it(Player player)
    {
        await player.EnterCityAs("Ann");
        await player.OpenPage("Leaderboard");
        await player.Click("Account");
        await player.Click("Delete account");
        Find.First<Teleport>()!.ChangeCity();
        // She is already in a city, so UntilInCity alone could be met by the one she is leaving.
        // Seeing the loading start first makes the next wait mean the new city.
        await player.Until(() => player.IsLoading);
        await player.UntilInCity();
        Assert.False(player.Sees("permanently delete"));
        Assert.True(IsPointerLocked);
    }

    [Journey]
    public static async Task The_next_player_to_sign_in_sees_only_his_own_things(Player player)
    {
        var champion = Champions.All[2];
        await player.EnterCityAs("Ann");
        await player.BuyAndApply(champion);
        await player.Click("Account");
        await player.Click("Log out");
        // Cancel must leave her signed in with the menu still open, since LogOut presses the same
        // button again straight away.
        await player.Click("Cancel");
        await LogOut(player);

        await player.EnterCityAs("Bob");
        // Ann's champion has to give way to boxer 0 before anything of Bob's is checked.
        await player.Until(() => PlayerProperties.CharacterID == 0);
        Assert.Contains("Bob", player.VisibleTexts);
        Assert.Equal($"{Catalogue.StartingGold}", player.GoldShown);
        await player.OpenPage("Boxer");
        await player.Click(champion.Name);
        // The same champion offers Buy to Bob and, further down, Select to Ann. With the starting
        // gold for him and 0 for her, this shows that purchases and gold follow the account.
        await player.Locate("Buy");
        await player.Click("Account");
        await LogOut(player);

        await SignIn(player, "Ann");
        await player.UntilInCity();
        Assert.Equal("0", player.GoldShown);
        await player.OpenPage("Boxer");
        await player.Click(champion.Name);
        await player.Locate("Select");
    }

    [Journey]
    public static async Task A_deleted_account_cannot_sign_in_again(Player player)
    {
        await player.EnterCityAs("Ann");
        await player.OpenPauseMenu();
        await player.Click("Delete account");
        await player.UntilSees("This action cannot be undone.");
        await player.Click("Yes, Delete Account");
        // The guest button belongs to the sign-in screen, so finding it shows that the deletion
        // has ended the session.
        await player.Locate("Play as guest");

        // The refusal is expected in the log, so it is tolerated before the sign-in that provokes
        // it.
        player.Tolerate("[AuthenticationManager]");
        await SignIn(player, "Ann");
        await player.Until(() => Find.First<LoginUI>()!.ErrorText.IsVisible);
        // A refused sign-in must leave him a guest, not half signed in.
        Assert.True(GuestModeManager.IsGuestMode);
    }

    [Journey]
    public static async Task Every_page_has_words_for_a_guest_and_leads_him_to_sign_in(Player player)
    {
        await player.EnterCityAsGuest();
        Assert.True(player.Sees("Guest mode"));
        await player.Picture("guest-hud");
        await player.OpenPage("Boxer");
        await player.Click(Champions.All[3].Name);
        await player.Locate("Sign in to unlock");
        // A guest may take this boxer, while the one at index 3 asks him to sign in. The index is
        // also the number expected in CharacterID.
        await player.Click(Champions.All[1].Name);
        await player.Click("Select");
        Assert.Equal(1, PlayerProperties.CharacterID);

        await player.OpenPage("City");
        await player.Locate("Havana");
        foreach (var title in (string[])["Inventory", "Store", "Leaderboard"])
        {
            await player.OpenPage(title);
            await player.UntilSees("You are playing as a guest");
        }
        await player.OpenPage("Fight");
        await player.Click("Quick fight");
        await player.Locate("Find a fight");
        await player.Click("Back");
        await player.Click("Ranked");
        // The pattern is false for null as well as for a hidden page, so this waits both for the
        // page to exist and for it to show.
        await player.Until(() => Find.First<RankedPage>() is { IsShown: true });
        Assert.True(player.Sees("Ranked fights need an account") && !player.Sees("Find a ranked fight"));
        await player.Picture("guest-page");

        await player.Click("Sign in");
        await player.EnterCityAs("Ann");
        await player.OpenPage("Leaderboard");
        await player.UntilSees("Your place");
    }

    /// <summary>
    /// The two names must match the messages LoseTheServer posts, and it waits in turn for
    /// "stopped" and "started". A name changed on one side only would leave the other waiting.
    /// </summary>
    [Journey]
    public static Task The_pages_say_when_the_server_is_gone_and_recover_with_it(Stage stage) =>
        stage.PlayThroughAnOutage(LoseTheServer, ready: "arrived", noticed: "told");

    [Journey(Phone = true)]
    public static async Task A_phone_is_played_by_touch_both_ways_up(Player player)
    {
        var champion = Champions.All[2];
        await player.EnterCityAs("Ann");
        await player.Click("Chat");
        await player.Click("Close chat");
        await player.BuyAndApply(champion);
        await player.Click("Story");
        await player.Locate("Close story");
        Assert.True(player.Sees(champion.Biography));
        await player.Picture("phone-story");
        await player.Click("Close story");
        await player.Click("Menu");
        // Closing the pages must also hand the view back to the camera that follows the avatar.
        await player.Until(() =>
            Find.First<Page>() is null && Camera.Main == Street.Avatar.Camera.Object.Get<Camera>()
        );

        // Health is 0 until it is known. Taking it earlier could store that 0, and the comparison
        // after the turn would then test nothing about the champion's health.
        await player.Until(() => PlayerProperties.Hp > 0);
        var wornHp = PlayerProperties.Hp;
        await player.Click("Turn");
        await player.UntilInCity();
        // The device and the interface each keep their own idea of the orientation, and both must
        // have changed.
        Assert.True(Device.Current.IsLandscape && InterfaceService.IsMobileLandscape);
        await player.Until(() => PlayerProperties.Hp == wornHp);

        await player.OpenPage("City");
        await player.Click("Moscow");
        await player.Until(() => NetworkPacket.RoomWorld == WorldIndex.Moscow && Find.First<Page>() is null);
        await player.UntilInCity();
        await player.OpenPage("Fight");
        await player.Click("Quick fight");
        await player.Click("Find a fight");
        await player.Click("Fight the computer");
        await player.Click("Fight!");
        await player.Until(() => FightSystemManager.Instance!.IsFightStart);
        // The champion bought at the start must survive the turn and the change of city, and be
        // the one who fights.
        Assert.Equal(champion.Id, FightSystemManager.Instance!.PlayerEntity!.SelectedBody);
    }

    [Journey(Phone = true)]
    public static async Task Turning_the_phone_over_a_page_ends_its_search_and_shows_the_city(Player player)
    {
        await player.EnterCityAs("Ann");
        await player.Until(() => PlayerProperties.Hp > 0);
        // The search is held in a local, so the same object that was queued is asked again after
        // the turn, whatever the new interface looks up.
        var (wornHp, search) = (PlayerProperties.Hp, Street.Avatar.PlayersGlobalNetworkMatch);
        await player.OpenPage("Fight");
        await player.Click("Quick fight");
        await player.Click("Find a fight");
        Assert.True(search.IsReadyToMatch);
        await TurnByHand(player);
        Assert.False(search.IsReadyToMatch);
        await player.Picture("phone-turned");

        player.Tolerate("not enough gold");
        await player.OpenPage("Boxer");
        await player.Click(Champions.All[3].Name);
        await player.Click("Buy");
        await player.Locate("OK");
        await TurnByHand(player);
        // The refusal was open during the turn and must not come back with the new interface.
        Assert.False(player.Sees("Not enough gold"));

        // Turned and turned back while the inventory is still loading.
        await player.OpenPage("Inventory");
        Device.Current.RequestOrientation(landscape: true);
        // Two frames let the first turn begin without waiting for it to end. TurnByHand then asks
        // for the opposite of what the device reports: if that is landscape by now, it requests
        // portrait.
        await Wait.NextFrame;
        await Wait.NextFrame;
        await TurnByHand(player);
        await player.OpenPage("Inventory");
        // Health settles at the value from before the turns, so the interrupted loading has not
        // spoilt it.
        await player.Until(() => PlayerProperties.Hp == wornHp);
    }

    /// <summary>
    /// Turns the phone to the other side and waits for the interface, not just the device, to
    /// follow. The target is worked out before the request, since IsLandscape may change with it.
    /// Afterwards there must be one canvas, no page, and the avatar's camera in charge.
    /// </summary>
    private static async Task TurnByHand(Player player)
    {
        var isLandscape = !Device.Current.IsLandscape;
        Device.Current.RequestOrientation(isLandscape);
        await player.Until(() => InterfaceService.IsMobileLandscape == isLandscape);
        await player.UntilInCity();
        Assert.Single(Find.All<InterfaceCanvas>());
        Assert.Null(Find.First<Page>());
        Assert.Equal(Street.Avatar.Camera.Object.Get<Camera>(), Camera.Main);
    }

    private static async Task LoseTheServer(Player player)
    {
        await player.EnterCityAs("Ann");
        // Both messages are tolerated before "arrived" is posted, because the server may stop as
        // soon as that is heard.
        player.Tolerate("Cannot reach the server");
        player.Tolerate("[WebSocketChatClient]");
        player.Board.Post("arrived");
        await player.Hear("stopped");

        // As after a fight, the interface is made anew, and asks for everything again.
        RankedFightProperties.RankInfo.Value = null;
        // The rating was cleared just above, so the ranked page cannot show the old one and has to
        // ask a server that is gone.
        await GameManager.ResetInteraceService();
        await player.UntilInCity();
        await player.OpenPage("Fight");
        await player.Click("Ranked");
        await player.UntilSees("Cannot reach the server for your rating");
        await player.Click("Find a ranked fight");
        player.Performance.IsRealTime = true;
        await player.UntilSees("Cancel, and try again later");
        await player.Picture("search-unreachable");
        await player.OpenPage("Boxer");
        await player.Click(Champions.All[2].Name);
        await player.Locate("No connection: try again");
        await player.Click("Account");
        await LogOut(player);
        // Logging out needs the server, so it fails here and she stays signed in. The menu has to
        // be closed by hand before the next page.
        await player.UntilSees("That did not work");
        await player.Click("OK");
        await player.Click("Close account menu");
        await player.OpenPage("Leaderboard");
        // The leaderboard must be offering its retry before "told" is posted, because the same
        // button is pressed once the server is back.
        await player.Locate("Try again");
        await player.Picture("page-unreachable");
        player.Board.Post("told");

        await player.Hear("started");
        // One press recovers the page she is on, with no restart or new sign-in.
        await player.Click("Try again");
        await player.UntilSees("Your place");
    }

    /// <summary>
    /// Needs a menu with "Log out" already open. That button only raises the question; "Log Out",
    /// with a capital O, confirms it. The outcome is not awaited, since during an outage it is a
    /// refusal.
    /// </summary>
    private static async Task LogOut(Player player)
    {
        await player.Click("Log out");
        await player.UntilSees("Do you really want to log out?");
        await player.Click("Log Out");
    }

    /// <summary>
    /// The first "Sign in" opens the form and the second sends it. Nothing is awaited after that,
    /// so a caller waits for the city or for the error as it expects.
    /// </summary>
    private static async Task SignIn(Player player, string nickname)
    {
        await player.Locate("Play as guest");
        await player.Click("Sign in");
        await player.Fill("E-mail", Player.EmailOf(nickname));
        await player.Fill("Password", Player.Password);
        await player.Click("Sign in");
    }
}
