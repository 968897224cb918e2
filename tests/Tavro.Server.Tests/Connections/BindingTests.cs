/*
 * Checks over real sockets and HTTP which requests to bind a session to an account are accepted,
 * and how wrong ones are limited. SessionOf obtains and confirms a session id over UDP, then Bind
 * posts that id with a token to a REST port and returns the body, which is compared with Refused
 * or BoundTo. Time passes for the limit only when a test skips the Clock.
 */
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using Tavro.Protocol.Frames;

namespace Tavro.Server.Tests.Connections;

public sealed class BindingTests : ServerTest
{
    private const string Refused = """{"success":false,"user_id":0}""";
    private const byte SessionFrame = 0xFC;

    [Fact]
    public async Task A_session_is_bound_only_with_a_valid_token_on_its_own_connection()
    {
        var ann = await Register("Ann");
        using var game = new UdpClient();
        var id = await SessionOf(game, Server.Ports.FightUdp);

        // One thing is wrong in each of the four refusals: the token, its absence, the id, and the
        // port, as a Fight session is unknown to the World's. The last call shows that they did
        // not spoil the session.
        Assert.Equal(Refused, await Bind(Server.Ports.FightRest, id, "forged"));
        Assert.Equal(Refused, await Bind(Server.Ports.FightRest, id, null));
        Assert.Equal(Refused, await Bind(Server.Ports.FightRest, id ^ 1, ann.Token));
        Assert.Equal(Refused, await Bind(Server.Ports.WorldRest, id, ann.Token));
        Assert.Equal(BoundTo(ann), await Bind(Server.Ports.FightRest, id, ann.Token));
    }

    [Fact]
    public async Task A_burst_of_guesses_on_either_connection_is_cut_off_for_a_minute()
    {
        var ann = await Register("Ann");
        using var game = new UdpClient();
        var id = await SessionOf(game, Server.Ports.WorldUdp);
        // Starts at 1 because id ^ 0 is the right id. Were the limit 10, this would make nine
        // guesses and the next line the tenth, on the other port, so the refusal after it shows
        // that both ports share one count.
        for (var guess = 1; guess < Options.BindingsPerMinute; guess++)
            Assert.Equal(Refused, await Bind(Server.Ports.WorldRest, id ^ guess, ann.Token));
        Assert.Equal(Refused, await Bind(Server.Ports.FightRest, id, ann.Token));

        Assert.Equal(Refused, await Bind(Server.Ports.WorldRest, id, ann.Token));
        Clock.Skip(TimeSpan.FromMinutes(1));
        // A new socket gets a new session, since the old one has been silent for the whole minute.
        using var again = new UdpClient();
        Assert.Equal(
            BoundTo(ann),
            await Bind(Server.Ports.WorldRest, await SessionOf(again, Server.Ports.WorldUdp), ann.Token)
        );
    }

    [Fact]
    public async Task A_strangers_guesses_leave_the_other_games_on_his_address_bound_and_right_bindings_cost_nothing()
    {
        var (ann, eve) = (await Register("Ann"), await Register("Eve"));
        using var eves = new UdpClient();
        var eveSession = await SessionOf(eves, Server.Ports.WorldUdp);
        // Each round spends one guess under Eve's own token and one under a forged token, so both
        // kinds reach the limit.
        for (var guess = 1; guess <= Options.BindingsPerMinute; guess++)
        {
            await Bind(Server.Ports.WorldRest, eveSession ^ guess, eve.Token);
            await Bind(Server.Ports.WorldRest, guess, "forged");
        }

        // More bindings than the limit has guesses, each of a connection of its own on either port.
        var ports = new[]
        {
            (Server.Ports.WorldUdp, Server.Ports.WorldRest),
            (Server.Ports.FightUdp, Server.Ports.FightRest),
        };
        var games = Enumerable.Range(0, Options.BindingsPerMinute + 4).Select(_ => new UdpClient()).ToList();
        try
        {
            List<string> bindings = [];
            foreach (var (index, game) in games.Index())
            {
                var (udp, rest) = ports[index % 2];
                bindings.Add(await Bind(rest, await SessionOf(game, udp), ann.Token));
            }
            Assert.Equal(Enumerable.Repeat(BoundTo(ann), games.Count), bindings);
        }
        finally
        {
            games.ForEach(game => game.Dispose());
        }
        // No time has been skipped, so Eve's right id and token are still refused while Ann's
        // games were bound from the same address.
        Assert.Equal(Refused, await Bind(Server.Ports.WorldRest, eveSession, eve.Token));
    }

    private static string BoundTo(Caller player) => $$"""{"success":true,"user_id":{{player.Id}}}""";

    /// <summary>The id that the server gives a game that pings it, which the game confirms as it does.</summary>
    private static async Task<int> SessionOf(UdpClient game, int port)
    {
        var server = new IPEndPoint(IPAddress.Loopback, port);
        // The ping makes the server send the session frame; frames of other kinds that come first
        // are passed over.
        game.Send(Peer.Frame((byte)0x28, 0L), server);
        for (; ; )
        {
            var frame = (await game.ReceiveAsync()).Buffer;
            if (frame[0] != SessionFrame)
                continue;
            game.Send(Peer.Frame((byte)0xFF, PacketType.Session, frame[1..5]), server);
            return BitConverter.ToInt32(frame, 1);
        }
    }

    private static async Task<string> Bind(int port, int session_id, string? token)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // The parameter names become the JSON keys through the anonymous object, so renaming
        // session_id would change the request.
        var reply = await http.PostAsJsonAsync($"http://127.0.0.1:{port}/bind-session", new { session_id, token });
        return await reply.Content.ReadAsStringAsync();
    }
}
