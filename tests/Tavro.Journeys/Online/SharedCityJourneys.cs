/*
 * Tries out the shared city with several players at once: walking, chat, guests, junk datagrams, a
 * server restart and a crowd. Each seat runs its own script, and the scripts wait for one another
 * through posted messages, as the journey itself does when it has to act between their steps.
 * Street supplies arrival, placing and finding avatars, and the helpers at the end serve the chat
 * and the check that one player sees another move.
 */
using System.Net;
using System.Net.Sockets;
using Tavro.Boxing.Chat;
using Tavro.Boxing.Online.Avatars;
using Tavro.Boxing.World;
using Tavro.Engine.Animation;
using Tavro.Engine.Input;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;
using Tavro.Journeys.Support.Stages;
using static Tavro.Journeys.Online.Street;

namespace Tavro.Journeys.Online;

public static class SharedCityJourneys
{
    private const string Challenge = "Ring 1, right now. Bring your best jab!";
    /// <summary>
    /// Each datagram goes to both server ports and to the game on both connections, which makes
    /// 400,000 sends in all.
    /// </summary>
    private const int JunkCount = 100_000;

    [Journey]
    public static Task Two_players_see_each_other_walk_and_chat(Stage stage) =>
        Task.WhenAll(stage.Play(Listen, new Seat("Maya")), stage.Play(Talk, new Seat("Rocco") { Phone = true }));

    [Journey]
    public static Task A_guest_reads_the_chat_and_is_asked_to_sign_in_to_speak(Stage stage) =>
        Task.WhenAll(stage.Play(Announce, new Seat("Maya")), stage.Play(ReadAsGuest, new Seat("guest")));

    [Journey]
    public static async Task The_city_works_after_junk_and_fills_again_after_a_restart(Stage stage)
    {
        using var relay = new Relay(stage.Server.Ports);
        // Only Maya's game calls through the relay, so only hers can be sent junk that seems to
        // come from the server.
        var players = Task.WhenAll(
            stage.Play(Endure, new Seat("Maya") { Ports = relay.Ports }),
            stage.Play(Endure, new Seat("Rocco"))
        );
        // Both have met before any junk is sent, so a later failure cannot be blamed on the
        // arrival.
        await Task.WhenAll(stage.Hear("Maya met"), stage.Hear("Rocco met"));

        using var vandal = new UdpClient();
        foreach (var batch in Junk.Datagrams(JunkCount, WorldIndex.NewYork).Chunk(100))
        {
            foreach (var datagram in batch)
            {
                vandal.Send(datagram, new IPEndPoint(IPAddress.Loopback, stage.Server.Ports.WorldUdp));
                vandal.Send(datagram, new IPEndPoint(IPAddress.Loopback, stage.Server.Ports.FightUdp));
                relay.SendToGame(datagram);
            }
            // A short pause after each hundred gives the receivers time to read, for a flood
            // without breaks would mostly overflow their buffers.
            await Task.Delay(1);
        }
        stage.Board.Post("junk sent");
        await Task.WhenAll(stage.Hear("Maya endured"), stage.Hear("Rocco endured"));

        await stage.Server.Stop();
        await Task.Delay(TimeSpan.FromSeconds(1));
        await stage.Server.Start();
        stage.Board.Post("restarted");
        await players;
    }

    [Journey(PicturesOnly = true)]
    public static async Task A_busy_square(Stage stage)
    {
        // Left running, because the crowd is placed around the spawn point that this player's game
        // posts on arrival.
        var visit = stage.Play(WatchTheCrowd, new Seat("Maya"));
        var spawn = await SpawnHeardBy(stage);
        using var crowd = new Crowd(stage.Server.Ports);
        string[] names = ["Rocco", "Haymaker", "Lefty", "Kuzma", "Nightowl", "ElToro"];
        Vector3[] places =
        [
            new(-1.6f, 0, 3.5f),
            new(2.4f, 0, 1.2f),
            new(1.6f, 0, 6.5f),
            new(6.5f, 0, 5),
            new(-6, 0, 8),
            new(3, 0, 14),
        ];
        // Names and places are paired by position, and Zip drops whatever has no partner, so the
        // two lists must stay equally long. WatchTheCrowd waits for ElToro because he is added
        // last.
        foreach (var (name, place) in names.Zip(places))
            await crowd.AddWalker(spawn + place, radius: 1.2f, name);
        crowd.Start();
        await visit;
    }

    private static async Task WatchTheCrowd(Player player)
    {
        await player.Arrive(boxer: 1);
        await player.Meet("ElToro");
        await Wait.Seconds(2);
        await player.Picture("city-players");
    }

    private static async Task Talk(Player player)
    {
        await player.Arrive(boxer: 0);
        // Maya must have his avatar in view first, or she could miss the walk that she checks.
        await player.Hear("listening");
        // He starts about 6.7 units from the spawn point and stops within 3.6, so he walks some
        // 3.1.
        StandAt(Spawn + new Vector3(3, 0, 6), facing: Spawn);
        await player.WalkOn(until: () => Vector3.Distance(Avatar.PlayerRigidbody.Object.Position, Spawn) < 3.6f);

        await OpenChat(player);
        await Say(player, "Anyone up for a round?");
        await player.UntilSees("Maya: Only if you can take a punch");
        await Say(player, Challenge);
        await player.UntilSees($"Rocco: {Challenge}");
        await Wait.Seconds(0.5f);
        await player.Picture("phone-chat");
        await player.Click("More messages");
        await Wait.Seconds(0.5f);
        await player.Picture("phone-chat-tall");
        await player.Click("Global");
        await Say(player, "Hello, world");
        await player.Hear("heard");
    }

    private static async Task Listen(Player player)
    {
        await player.Arrive(boxer: 1);
        var rocco = await player.Meet("Rocco");
        player.Board.Post("listening");
        await player.Until(() => rocco.Require<Animator>().GetFloat("Speed") > 1);

        await OpenChat(player);
        await player.UntilSees("Rocco: Anyone up for a round?");
        await Say(player, "Only if you can take a punch");
        await player.UntilSees($"Rocco: {Challenge}");
        await Wait.Seconds(1);
        // Rocco stops just inside 3.6, so the range allows a little lag above and some overrun
        // below.
        Assert.InRange(Vector3.Distance(rocco.Position, Spawn), 2.5f, 3.7f);
        Assert.Equal(Challenge, rocco.Require<WorldMsgBoxItem>().Text.Text);
        // Typed but not sent, unlike in Say, so the picture shows a message still being written.
        await player.Type("See you there");
        await player.Picture("chat");

        await player.Click("Global");
        await player.UntilSees("Rocco: Hello, world");
        player.Board.Post("heard");
        // Rocco's script ends once he hears "heard", and his avatar must then disappear from this
        // game.
        await player.Until(() => !rocco.Exists(), within: 8);
    }

    private static async Task Announce(Player player)
    {
        await player.Arrive(boxer: 1);
        // The guest has the chat open by then, so he sees the message arrive.
        await player.Hear("reading");
        await OpenChat(player);
        await Say(player, "Open sparring at noon");
        await player.Hear("read");
    }

    private static async Task ReadAsGuest(Player player)
    {
        await player.ArriveAsGuest();
        await OpenChat(player);
        await player.UntilSees("Please log in to chat.");
        player.Board.Post("reading");
        await player.UntilSees("Maya: Open sparring at noon");
        player.Board.Post("read");
    }

    private static async Task Endure(Player player)
    {
        // Junk and the restart can make the game log these errors, so they are allowed for before
        // anything else happens.
        player.Tolerate("processing error");
        player.Tolerate("[NetworkManager] Ошибка чтения данных из пакета");
        player.Tolerate("[SessionPacket] Create session error");
        await player.Arrive(boxer: 0);
        var other = player.Seat.Name == "Maya" ? "Rocco" : "Maya";
        await player.Meet(other);
        player.Board.Post($"{player.Seat.Name} met");

        await player.Hear("junk sent");
        await StepAndWatch(player, other, metres: 3);
        player.Board.Post($"{player.Seat.Name} endured");

        await player.Hear("restarted");
        // Clears the avatars known from before the restart, so that the next meeting needs one
        // built from new frames. The frame's wait lets the clearing take effect.
        NetworkManager.Instance!.ClearAllNetworkObjects();
        await Wait.NextFrame;
        // Six metres instead of three, because a position left from the first step would be 3
        // metres off and fail the limit of 1.
        await StepAndWatch(player, other, metres: 6);
        player.Board.Post($"{player.Seat.Name} recovered");
        // Neither may leave before the other has finished watching him.
        await player.Hear($"{other} recovered");
    }

    /// <summary>
    /// Both players stand at the same place, so each knows where the other's avatar should appear
    /// without being told.
    /// </summary>
    private static async Task StepAndWatch(Player player, string other, float metres)
    {
        var place = Spawn + Vector3.Forward * metres;
        StandAt(place, facing: Spawn);
        var avatar = await player.Meet(other);
        await player.Until(() => Vector3.Distance(avatar.Position, place) < 1);
    }

    private static Task OpenChat(Player player) => player.Seat.Phone ? player.Click("Chat") : player.Press(Key.Enter);

    private static async Task Say(Player player, string text)
    {
        await player.Type(text);
        await player.Press(Key.Enter);
    }
}
