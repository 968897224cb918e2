/*
 * Each journey hands Outages.Serve a script and a seat, and the phone journeys reuse the desktop
 * scripts. The scripts for pages, forms and online fights call Survive again and again on one
 * Outages, giving it a step that reaches a place and mostly a second one to try there without the
 * server. OnTheBoxerPage instead asks for a single switch over the board and then examines the
 * log. The online fights bring their own opponent, a Crowd that WithARival creates and disposes
 * within the first step.
 */
using Tavro.Boxing.Chat;
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Online;
using Tavro.Boxing.Online.Matches;
using Tavro.Boxing.Online.Sessions;
using Tavro.Boxing.World.Zones;
using Tavro.Engine.Devices;
using Tavro.Engine.Input;
using Tavro.Journeys.Fights;
using Tavro.Journeys.Items;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Online;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;
using Tavro.Journeys.Support.Stages;

namespace Tavro.Journeys.Sturdiness;

/// <summary>The server stops on one screen after another, and each time the player gets to fight the computer.</summary>
public static class OutageJourneys
{
    /// <summary>
    /// False both when there is no counter and when its text is hidden, so waiting for the
    /// countdown to go accepts either.
    /// </summary>
    private static bool IsCountingDown => Find.First<MatchStartCounterUI>() is { CounterText.IsVisible: true };

    [Journey(DevServer = true)]
    public static Task No_page_needs_the_server_to_be_left(Stage stage) => Outages.Serve(stage, OnEachPage, new Seat());

    [Journey(DevServer = true)]
    public static Task No_page_of_a_phone_needs_the_server_to_be_left(Stage stage) =>
        Outages.Serve(stage, OnEachPage, new Seat { Phone = true });

    [Journey]
    public static Task A_lost_database_is_logged_once_however_much_is_asked_of_it(Stage stage) =>
        Outages.Serve(stage, OnTheBoxerPage, new Seat());

    [Journey]
    public static Task No_sign_in_form_needs_the_server_to_be_left(Stage stage) =>
        Outages.Serve(stage, OnEachForm, new Seat());

    [Journey]
    public static Task No_sign_in_form_of_a_phone_needs_the_server_to_be_left(Stage stage) =>
        Outages.Serve(stage, OnEachForm, new Seat { Phone = true });

    [Journey]
    public static Task No_moment_of_an_online_fight_needs_the_server_to_be_left(Stage stage) =>
        Outages.Serve(stage, InEachMomentOfAFight, new Seat());

    [Journey]
    public static Task No_moment_of_an_online_fight_on_a_phone_needs_the_server_to_be_left(Stage stage) =>
        Outages.Serve(stage, InEachMomentOfAFight, new Seat { Phone = true });

    private static async Task OnEachPage(Player player)
    {
        await player.EnterCityAs("Ann");
        await player.Collect(3);
        var outages = new Outages(player);
        await outages.Survive(() => player.OpenPage("Store"), () => player.Click("Bronze Chest"));
        // The chest is bought while the server answers, and the outage falls between the purchase
        // and the reveal.
        await outages.Survive(BuyAChest, () => player.Reveal());
        await outages.Survive(player.OpenInventory, EquipSomething);
        await outages.Survive(() => ClickOn("Boxer", Champions.All[3].Name), () => player.Click("Buy"));
        await outages.Survive(() => player.OpenPage("City"), () => player.Click("Havana"));
        await outages.Survive(() => player.OpenPage("Leaderboard"), () => player.OpenPage("Inventory"));
        // No second step here: the search itself is what the outage interrupts.
        await outages.Survive(() => Duel.Search(player, isRanked: false));
        await outages.Survive(() => Duel.Search(player, isRanked: true));
        await outages.Survive(() => ClickOn("Fight", "Quick fight"), () => player.Click("Find a fight"));
        await outages.Survive(PauseAFight, () => player.Click("Leave fight"));
        await outages.Survive(player.FindTheComputer, FightToTheEnd);
        await outages.Survive(EnterTheGym);
        await outages.Survive(OpenTheChat, SaySomething);
        // Kept last because it signs Ann out, and the steps above need her signed in.
        await outages.Survive(player.OpenPauseMenu, () => ClickThrough(player, "Log out", "Yes"));

        async Task ClickOn(string page, string control)
        {
            await player.OpenPage(page);
            await player.Click(control);
        }

        async Task BuyAChest()
        {
            await ClickOn("Store", "Bronze Chest");
            await player.UntilSees("to open");
        }

        async Task PauseAFight()
        {
            await player.FindTheComputer();
            await player.OpenPauseMenu();
            await player.Locate("Leave fight");
        }

        // Its result goes to the server, which is not there to take it.
        async Task FightToTheEnd()
        {
            await new Masher(player, FightSystemManager.Instance!).Fight();
            await player.Click("Back to city");
        }

        async Task EnterTheGym()
        {
            // The avatar is put right on the activator instead of walking there. The hall must be
            // found first and then finish loading before the step counts as done.
            Street.Avatar.Teleport(Find.First<GymActivator>()!.Object.Position);
            await player.UntilFound<GymHallManager>();
            await player.UntilLoaded();
        }

        async Task OpenTheChat()
        {
            // On a desktop Enter opens the chat and later also sends the line, so the chat must be
            // seen to be shown before anything is typed.
            await (Device.Current.IsMobile ? player.Click("Chat") : player.Press(Key.Enter));
            await player.Until(() => GameChatUI.Instance is { IsShown: true });
        }

        async Task SaySomething()
        {
            await player.Type("Anyone there?");
            await player.Press(Key.Enter);
        }

        Task EquipSomething()
        {
            // First throws when nothing wearable is there, so the collecting at the start of the
            // script has to come before this step.
            var tile = ItemSteps.Inventory.GetWearSelectables().First();
            return player.Equip(tile, $"{ItemSteps.TypeOf(tile.ItemData!)}");
        }
    }

    private static async Task OnTheBoxerPage(Player player)
    {
        await player.EnterCityAs("Ann");
        player.Tolerate("скин");
        player.Tolerate("[WebSocketChatClient]");
        player.Tolerate("Cannot reach the server");
        // The script goes on only when the switch is confirmed, so that everything asked from here
        // on meets the lost database.
        player.Board.Post("switch 0");
        await player.Hear("switched 0");

        // The pages are built anew after every fight, and each portrait on them asks whether its boxer is owned.
        await player.FindTheComputer();
        await player.OpenPauseMenu();
        await player.Click("Leave fight");
        await player.UntilInCity();
        await player.OpenPage("Boxer");
        await player.Click(Champions.All[3].Name);
        // This text shows that the failed request has come back, so the log is read only after the
        // failure has had its chance to be written.
        await player.Locate("No connection: try again");
        var errors = player.Performance.Logged.Where(entry => entry.Level == LogLevel.Error).ToList();
        // Single fails on no entry as well as on two, so the loss must be logged, and only once.
        Assert.Single(errors, entry => entry.Message.StartsWith("[InventoryManager]", StringComparison.Ordinal));
        // Tolerated at the start, so such an error is left for this check to judge.
        Assert.DoesNotContain(errors, entry => entry.Message.Contains("скин"));
    }

    private static async Task OnEachForm(Player player)
    {
        var outages = new Outages(player);
        await outages.Survive(() => Open(), Submit);
        await outages.Survive(() => Open("Create account"), Submit);
        await outages.Survive(() => Open("Forgot password?"), Submit);
        await outages.Survive(() => AskForACode(), () => player.Click("Send a new code"));
        await outages.Survive(() => AskForACode(isEntered: true), Submit);

        async Task Open(params string[] links)
        {
            // After surviving an outage the player may stand in the city, where the way to the
            // forms leads through the pause menu. Without an avatar the sign-in page is awaited
            // directly.
            if (Street.Avatar.Exists())
            {
                await player.OpenPauseMenu();
                await player.Click("Sign in");
            }
            await player.Locate("Play as guest");
            // The links follow the first click, so Open("Create account") clicks "Sign in" and
            // then "Create account", while Open() stops at the sign-in form.
            await ClickThrough(player, ["Sign in", .. links]);
            await player.Locate("Submit");
            await Wait.Seconds(1);
        }

        // Stops where a new code can be asked for or, when isEntered is true, fills in the form
        // once more to arrive at the new password. Both need a server that still answers.
        async Task AskForACode(bool isEntered = false)
        {
            await Open("Forgot password?");
            await player.FillInTheForm("Ann");
            await player.Locate("Send a new code");
            if (!isEntered)
                return;
            await player.FillInTheForm("Ann");
            await player.Locate("Change password");
        }

        async Task Submit()
        {
            await player.FillInTheForm("Ann");
            // Waiting for this message proves that the form was really sent during the outage and
            // that the player was told.
            await player.UntilSees("Cannot reach the server");
        }
    }

    private static async Task InEachMomentOfAFight(Player player)
    {
        await player.EnterCityAs("Ann");
        var outages = new Outages(player);
        await outages.Survive(() => WithARival(player, CountDown), UntilTheNumberGoes);
        await outages.Survive(() => WithARival(player, Meet), () => player.Click("Fight!"));
        // The second step only lets 20 real seconds pass, giving the fight time to notice by
        // itself that the server is gone.
        await outages.Survive(() => WithARival(player, Box), async () => await Wait.RealSeconds(20));
        await outages.Survive(() => WithARival(player, BoxAndPause), () => player.Click("Leave fight"));
        // Here the outage meets a finished fight. WithARival disposes the rival as it returns, and
        // the fight is then awaited to its end. Real time is switched on again for that wait,
        // because WithARival has just switched it off.
        await outages.Survive(async () =>
        {
            await WithARival(player, Box);
            player.Performance.IsRealTime = true;
            await player.Until(() => FightSystemManager.Instance!.HasEnded);
            player.Performance.IsRealTime = false;
            await player.Locate("Back to city");
        });

        async Task CountDown(Crowd rival)
        {
            // The challenger is entered for this very ring before the crowd starts, so the
            // player's arrival on its trigger makes up the pair and the countdown begins.
            var ring = Find.First<RingActivator>()!;
            rival.AddChallenger(NetworkPacket.RoomWorld, ring.RoomIndex);
            rival.Start();
            Street.Avatar.Teleport(ring.RingChangeMaterialOnTrigger!.Object.Position.Flat);
            await player.Until(() => IsCountingDown);
        }

        Task UntilTheNumberGoes() => player.Until(() => !IsCountingDown);

        async Task Meet(Crowd rival)
        {
            // The fighter is added before the start and the search, so that there is somebody to
            // be matched with.
            rival.AddFighter();
            rival.Start();
            await Duel.Search(player, isRanked: false);
            await player.UntilFound<FightSystemManager>();
        }

        async Task Box(Crowd rival)
        {
            await Meet(rival);
            await Duel.Begin(player);
        }

        async Task BoxAndPause(Crowd rival)
        {
            await Box(rival);
            await player.OpenPauseMenu();
            await player.Locate("Leave fight");
        }
    }

    /// <summary>
    /// Runs play against a rival that exists only for that call: when a Survive step made with it
    /// returns, the rival has been disposed, and the second step has no opponent. Real time is on
    /// throughout, since the rival and the server do not follow the game's own clock.
    /// </summary>
    private static async Task WithARival(Player player, Func<Crowd, Task> play)
    {
        player.Performance.IsRealTime = true;
        var sessions = await player.UntilFound<AuthUDPSession>();
        // Both sessions must be authorized before the rival appears, because the scripts use the
        // world session's ring as well as the fight.
        await player.Until(() => sessions is { WorldSession.Authorized: true, FightSession.Authorized: true });
        using var rival = new Crowd(player.Performance.Act.Ports);
        await play(rival);
        player.Performance.IsRealTime = false;
    }

    private static async Task ClickThrough(Player player, params string[] controls)
    {
        // One click is awaited before the next, since a later control may appear only after the
        // earlier click.
        foreach (var control in controls)
            await player.Click(control);
    }
}
