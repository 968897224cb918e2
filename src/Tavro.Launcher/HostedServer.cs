using Tavro.Server;
using Tavro.Server.Hosting;

namespace Tavro.Launcher;

/// <summary>The server that a game runs for itself, and for any other game on the machine.</summary>
public sealed class HostedServer : IDisposable
{
    private static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(0.75);

    private readonly GameServer _server;

    private HostedServer(GameServer server, Action<string> logError)
    {
        _server = server;
        server.Ready.ContinueWith(
            start => logError(start.Exception!.GetBaseException().Message),
            TaskContinuationOptions.OnlyOnFaulted
        );
    }

    /// <summary>Yields null when our server runs there already. It returns before the services are up.</summary>
    /// <exception cref="ServerStartException">Another program holds a port.</exception>
    public static HostedServer? StartUnlessRunning(ServerOptions options)
    {
        try
        {
            return new HostedServer(GameServer.Start(options), options.LogError);
        }
        catch (ServerStartException)
        {
            // Whoever held the port may have quit while he was being asked, so it is tried once more.
            return ServerProbe.IsOurs(options.Address, options.Ports.Auth)
                ? null
                : new HostedServer(GameServer.Start(options), options.LogError);
        }
    }

    /// <summary>Does not outwait a slow start or a slow caller: whatever it has acknowledged is stored already.</summary>
    public void Dispose() => _server.DisposeAsync().AsTask().Wait(StopPatience);
}
