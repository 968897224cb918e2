/*
 * Checks how a server starts, and how it reports a start that fails. A port that is taken makes
 * GameServer.Start itself throw, whereas a damaged database shows up later, when Ready is awaited.
 */
using System.Net;
using System.Net.Sockets;
using Tavro.Protocol;
using Tavro.Server.Hosting;

namespace Tavro.Server.Tests.Hosting;

public sealed class StartTests : ServerTest
{
    [Fact]
    public async Task A_request_made_before_the_services_are_up_is_answered()
    {
        // Ready is deliberately not awaited, so the request may arrive while the services are
        // still starting; 401 is the normal answer to a caller without a token.
        await using var early = GameServer.Start(Options);
        Assert.Equal(401, await new Caller(early.Ports).StatusOf("/verify"));
    }

    [Fact]
    public async Task A_held_port_is_named_and_the_others_are_let_go()
    {
        var ports = Server.Ports;
        // The running server has to let go of its ports first, so that the UDP client below can
        // hold one of them.
        await Server.DisposeAsync();
        using (new UdpClient(new IPEndPoint(IPAddress.Loopback, ports.FightUdp)))
        {
            var refusal = Assert.Throws<ServerStartException>(() => GameServer.Start(Options with { Ports = ports }));
            Assert.Contains($"UDP port {ports.FightUdp}", refusal.Message);
        }
        // The port's holder is gone by now, and a new start has to succeed after the refused one.
        await Restart(Options);
    }

    [Fact]
    public async Task The_probe_knows_our_server_from_another_program()
    {
        using var other = new TcpListener(IPAddress.Loopback, 0);
        other.Start();
        // IsOurs blocks until it has its answer, so it runs on another thread while the test
        // accepts the connection and replies.
        var probe = Task.Run(() => ServerProbe.IsOurs(IPAddress.Loopback, ((IPEndPoint)other.LocalEndpoint).Port));
        // The other program also answers 401, so the status alone must not pass for our server.
        using (var visitor = await other.AcceptSocketAsync())
            visitor.Send("HTTP/1.1 401 Unauthorized\r\nServer: Other\r\n\r\n"u8);

        Assert.False(await probe);
        Assert.True(ServerProbe.IsOurs(IPAddress.Loopback, Server.Ports.Auth));
    }

    [Fact]
    public async Task A_damaged_database_is_reported_and_left_alone()
    {
        // A folder of its own keeps the damaged file away from the database that the fixture's
        // server has open.
        var folder = Directory.CreateDirectory(Path.Combine(Options.DataDirectory, "damaged")).FullName;
        var (file, rubbish) = (Path.Combine(folder, "server.db"), new string('x', 500));
        await File.WriteAllTextAsync(file, rubbish);

        await using var server = GameServer.Start(
            new ServerOptions { DataDirectory = folder, Ports = ServerPorts.Free }
        );

        Assert.Contains(file, (await Assert.ThrowsAsync<ServerStartException>(() => server.Ready)).Message);
        Assert.Equal(rubbish, await File.ReadAllTextAsync(file));
    }
}
