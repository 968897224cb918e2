/*
 * Leads the game through cities, the gym, computer fights and sign-in, and checks what each change
 * stores, loads and leaves behind. Journeys move with the game's own calls, then mostly wait in
 * UntilOnlyIn, which also asserts that the new world stands alone. StartQuickFight is the shared
 * way into a fight. In the gym journey two players run the same steps at once and keep in step
 * through messages on a board.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Backend.Inventory;
using Tavro.Boxing.Chat;
using Tavro.Boxing.Content.Templates.Online;
using Tavro.Boxing.Core;
using Tavro.Boxing.Core.Loading;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Menus;
using Tavro.Boxing.Menus.SignIn;
using Tavro.Boxing.Online;
using Tavro.Boxing.World;
using Tavro.Boxing.World.Avatar;
using Tavro.Boxing.World.Zones;
using Tavro.Engine.Devices;
using Tavro.Engine.Storage;
using Tavro.Journeys.Fights;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Online;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;
using Tavro.Journeys.Support.Stages;
using static Tavro.Boxing.World.WorldIndex;
using static Tavro.Journeys.Online.Street;

namespace Tavro.Journeys.Core;

/// <summary>What must hold while the game goes from one world to the next.</summary>
public static class WorldJourneys
{
    /// <summary>
    /// Looked up at each use, and expected to be there, so it must be read only once the game has
    /// registered it.
    /// </summary>
    private static WorldManager Worlds => DIContainer.TryGetService<WorldManager>()!;

    private static (int Previous, int Last) StoredCities =>
        (KeyValueStore.Current.GetInt("PreviousLoadedCityIndex"), KeyValueStore.Current.GetInt("LastLoadedCityIndex"));

    /// <summary>
    /// The store holds the last two worlds. A fight moves the city into the first place and puts
    /// Offline in the second, so Havana is still known when the fight ends. After a fight begun in
    /// the gym, the player must arrive in Moscow instead.
    /// </summary>
    [Journey]
    public static async Task A_fight_ends_in_the_city_where_it_began_and_one_from_the_gym_in_Moscow(Player player)
    {
        await player.EnterCityAsGuest();
        Assert.Equal((Moscow, NewYork), StoredCities);

        Worlds.ChangeCity(Havana);
        await UntilOnlyIn(player, Havana);
        Assert.Equal((NewYork, Havana), StoredCities);

        await StartQuickFight(player);
        Assert.Equal((Havana, Offline), StoredCities);
        // Inactive objects are searched too, because nothing here has opened the part of the
        // interface that holds this component.
        Find.First<FightBackToWorld>(includeInactive: true)!.Back();
        await UntilOnlyIn(player, Havana);

        await Find.First<GymActivator>()!.LoadGym();
        await UntilOnlyIn(player, Gym);
        await StartQuickFight(player);
        Find.First<FightBackToWorld>(includeInactive: true)!.Back();
        await UntilOnlyIn(player, Moscow);

        // Two fights were started above, so two lines must name one.
        var analytics = await File.ReadAllLinesAsync(Path.Combine(Device.Current.DataDirectory, "analytics.jsonl"));
        Assert.Equal(2, analytics.Count(line => line.Contains("BotFight")));
    }

    [Journey]
    public static async Task A_chat_client_that_comes_after_the_city_still_joins_its_room(Player player)
    {
        // The factory itself waits for the city, which makes the client late on purpose. It has to
        // be registered before the guest enters, since entering is what ends its wait.
        DIContainer.Register(async () =>
        {
            await player.UntilInCity();
            return NetworkTemplates.ChatClient().Spawn().Require<WebSocketChatClient>();
        });

        await player.EnterCityAsGuest();

        await player.Until(() => player.HasLogged($"Successfully connected to room: {NewYork}"));
    }

    /// <summary>
    /// Buying a chest brings Ann's gold to 100. Bob's 300 therefore shows that his own inventory
    /// was loaded and hers was not kept.
    /// </summary>
    [Journey]
    public static async Task Signing_out_clears_the_city_and_the_next_account_enters_afresh(Player player)
    {
        await player.EnterCityAs("Ann");
        InventoryManager.BuyChest(1, onBought: null);
        await player.Until(() => InventoryManager.CurrentConsumables.Gold == 100);

        AuthenticationManager.Logout();
        await player.UntilFound<LoginPopUp>();
        // Once the login is on screen, the city, its player and the chat client must all be gone.
        Assert.Null(Find.First<WorldSpawnPoint>());
        Assert.Null(Find.First<PlayerSystemManager>());
        Assert.Null(WebSocketChatClient.Instance);

        await player.EnterCityAs("Bob");
        await UntilOnlyIn(player, NewYork);
        await player.Until(() => InventoryManager.CurrentConsumables.Gold == 300);
        await player.Until(() => WebSocketChatClient.Instance is { IsConnected: true });
    }

    /// <summary>
    /// Both seats play the same steps at the same time, and a failure of either one fails the
    /// journey.
    /// </summary>
    [Journey]
    public static Task Nobody_follows_a_player_into_the_gym_or_is_met_there(Stage stage) =>
        Task.WhenAll(stage.Play(TrainAlone, new Seat("Maya")), stage.Play(TrainAlone, new Seat("Rocco")));

    [Journey]
    public static async Task The_other_way_out_of_a_computer_fight_restarts_the_whole_game(Player player)
    {
        await player.EnterCityAs("Ann");
        // Kept to be compared by identity: only a different instance afterwards proves that the
        // game was built anew, and did not merely load the city again.
        var firstManager = GameManager.Instance;
        await StartQuickFight(player);

        await new FightInitPlayerSystem().Init();
        await player.UntilFound<AppPreloader>();
        await UntilOnlyIn(player, NewYork);

        Assert.NotSame(firstManager, GameManager.Instance);
        await player.Until(() => WebSocketChatClient.Instance is { IsConnected: true });
    }

    /// <summary>
    /// Each message followed by a wait for the other's is a meeting point. There are three: both
    /// have met, both are in the gym, both have looked.
    /// </summary>
    private static async Task TrainAlone(Player player)
    {
        var other = player.Seat.Name == "Maya" ? "Rocco" : "Maya";
        await player.Arrive(boxer: 0);
        await player.Meet(other);
        // Neither leaves before both have met; otherwise one could be gone before the other had
        // seen them.
        player.Board.Post($"{player.Seat.Name} met");
        await player.Hear($"{other} met");

        await Find.First<GymActivator>()!.LoadGym();
        await UntilOnlyIn(player, Gym);
        player.Board.Post($"{player.Seat.Name} trains");
        await player.Hear($"{other} trains");
        // Gives the other player time to appear, if the gym were shared after all.
        await Wait.Seconds(1);

        Assert.Empty(Others);
        // Both stay until both have looked, so an empty gym cannot be explained by the other
        // having left early.
        player.Board.Post($"{player.Seat.Name} looked");
        await player.Hear($"{other} looked");
    }

    private static async Task StartQuickFight(Player player)
    {
        QuickFightProperties.InvokeQuickBotFightStartEvent();
        await Bout.Enter(player);
        await player.UntilLoaded();
    }

    /// <summary>Waits for a world, and checks that nothing is left over from those before it.</summary>
    private static async Task UntilOnlyIn(Player player, int world)
    {
        // The waits go from the scene to the player to background work, and a further second lets
        // late changes settle before anything is asserted.
        await player.Until(() => SceneManager.Loaded.Any(scene => scene.Key == $"{world}"));
        await player.UntilInCity();
        await player.Until(() => !Background.IsBusy);
        await Wait.Seconds(1);

        // The first loaded scene is passed over; after it, exactly the main scene and the world
        // must follow, in that order.
        Assert.Equal([AppPreloader.MainSceneKey, $"{world}"], SceneManager.Loaded.Skip(1).Select(scene => scene.Key));
        // The gym has no room of its own on the network, so there the room is Offline.
        Assert.Equal(world == Gym ? Offline : world, NetworkPacket.RoomWorld);
        Assert.Equal(Spawn, Assert.Single(Find.All<PlayerSystemManager>()).PlayerRigidbody.Object.Position);
        Assert.Single(Find.All<InterfaceService>());
        Assert.Null(FightSystemManager.Instance);
    }
}
