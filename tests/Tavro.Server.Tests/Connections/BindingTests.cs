using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;

namespace Tavro.Server.Tests.Connections;

public sealed class BindingTests : ServerTest
{
    private const string Refused = """{"success":false,"user_id":0}""";

    [Fact]
    public async Task A_session_is_bound_only_with_a_valid_token_on_its_own_connection()
    {
        var ann = await Register("Ann");
        using var game = new UdpClient();
        var id = await SessionOf(game, Server.Ports.FightUdp);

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
        for (var guess = 1; guess < Options.BindingsPerMinute; guess++)
            Assert.Equal(Refused, await Bind(Server.Ports.WorldRest, id ^ guess, ann.Token));
        Assert.Equal(Refused, await Bind(Server.Ports.FightRest, id, ann.Token));

        Assert.Equal(Refused, await Bind(Server.Ports.WorldRest, id, ann.Token));
        Clock.Skip(TimeSpan.FromMinutes(1));
        using var again = new UdpClient();
        Assert.Equal(
            BoundTo(ann),
            await Bind(Server.Ports.WorldRest, await SessionOf(again, Server.Ports.WorldUdp), ann.Token)
        );
    }

    private static string BoundTo(Caller player) => $$"""{"success":true,"user_id":{{player.Id}}}""";

    /// <summary>The id that the server gives a game that pings it.</summary>
    private static async Task<int> SessionOf(UdpClient game, int port)
    {
        game.Send(Peer.Frame((byte)0x28, 0L), new IPEndPoint(IPAddress.Loopback, port));
        return BitConverter.ToInt32((await game.ReceiveAsync()).Buffer, 1);
    }

    private static async Task<string> Bind(int port, int session_id, string? token)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var reply = await http.PostAsJsonAsync($"http://127.0.0.1:{port}/bind-session", new { session_id, token });
        return await reply.Content.ReadAsStringAsync();
    }
}
