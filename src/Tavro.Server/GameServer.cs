using Tavro.Protocol;
using Tavro.Server.Accounts;
using Tavro.Server.Connections;
using Tavro.Server.Hosting;
using Tavro.Server.Inventory;
using Tavro.Server.Storage;

namespace Tavro.Server;

/// <summary>Every service that the game talks to, on one address and over one database.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private readonly ServerOptions _options;
    private readonly ServerSockets _sockets;
    private readonly TaskCompletionSource _ready = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _stopRequested = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Task _running;

    private GameServer(ServerOptions options)
    {
        _options = options;
        _sockets = ServerSockets.Bind(options.Address, options.Ports);
        _running = Task.Run(RunAndRelease);
    }

    /// <summary>The ports that it really got.</summary>
    public ServerPorts Ports => _sockets.Ports;

    /// <summary>Completes when the services answer, or fails with the reason why they never will.</summary>
    public Task Ready => _ready.Task;

    /// <summary>
    /// Takes the ports at once and starts the services in the background. A client may call straight away: it waits
    /// in the port's queue.
    /// </summary>
    /// <exception cref="ServerStartException">A port can't be had.</exception>
    public static GameServer Start(ServerOptions options) => new(options);

    public async ValueTask DisposeAsync()
    {
        _stopRequested.TrySetResult();
        await _running.ConfigureAwait(false);
    }

    private async Task RunAndRelease()
    {
        try
        {
            await Run();
        }
        catch (Exception exception) when (!Ready.IsCompleted)
        {
            _ready.SetException(exception);
        }
        finally
        {
            _sockets.Dispose();
        }
    }

    private async Task Run()
    {
        using var database = Database.Open(_options.DataDirectory);
        var sessions = new Sessions(database, _options.Time);

        await using var app = WebServices.Create(_sockets, _options);
        app.Serve(Ports.Auth, new AuthenticationService(database, sessions, _options).Map);
        app.Serve(Ports.Database, new DatabaseService(sessions, _options).Map);

        await using var online = new OnlineServices(_sockets, database, sessions, _options);
        online.AddTo(app);
        await app.StartAsync();
        _options.Log($"Serving on {_options.Address}: {Ports}");
        _ready.SetResult();
        await _stopRequested.Task;
        await app.StopAsync();
    }
}
