using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;

namespace Tavro.Server.Tests.Connections;

public sealed class BindingTests : ServerTest
{
    [Fact]
    public async Task A_session_is_bound_only_with_a_valid_token_on_its_own_connection()
    {
        var ann = await Register("Ann");
        using var game = new UdpClient();
        game.Send(Peer.Frame((byte)0x28, 0L), new IPEndPoint(IPAddress.Loopback, Server.Ports.FightUdp));
        var id = BitConverter.ToInt32((await game.ReceiveAsync()).Buffer, 1);

        const string Refused = """{"success":false,"user_id":0}""";
        Assert.Equal(Refused, await Bind(Server.Ports.FightRest, id, "forged"));
        Assert.Equal(Refused, await Bind(Server.Ports.FightRest, id, null));
        Assert.Equal(Refused, await Bind(Server.Ports.FightRest, id ^ 1, ann.Token));
        Assert.Equal(Refused, await Bind(Server.Ports.WorldRest, id, ann.Token));
        Assert.Equal($$"""{"success":true,"user_id":{{ann.Id}}}""", await Bind(Server.Ports.FightRest, id, ann.Token));
    }

    private static async Task<string> Bind(int port, int session_id, string? token)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var reply = await http.PostAsJsonAsync($"http://127.0.0.1:{port}/bind-session", new { session_id, token });
        return await reply.Content.ReadAsStringAsync();
    }
}
