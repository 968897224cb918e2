using System.Collections.Concurrent;
using Tavro.Protocol;
using Tavro.Server;

namespace Tavro.Journeys.Support.Stages;

/// <summary>A journey's own real server, on free loopback ports that it keeps across restarts.</summary>
public sealed class StageServer
{
    // Below the range that the system hands out, so that no other socket takes a port while its server is stopped.
    private static int _lastPort = Random.Shared.Next(10_000, 28_000);

    private readonly ConcurrentQueue<string> _errors = [];
    private ServerOptions _options;
    private GameServer? _server;

    public StageServer(string stageFolder) => _options = OptionsIn(stageFolder) with { LogError = _errors.Enqueue };

    public ServerPorts Ports => _options.Ports;
    public IEnumerable<string> Errors => _errors;

    /// <summary>
    /// Every player and puppet of a stage comes from loopback, so it may open as many accounts, sessions and bindings
    /// as it likes. The game's clock runs fast in a journey, and the server's does not, so a fight against the computer
    /// pays however short it was.
    /// </summary>
    public static ServerOptions OptionsIn(string stageFolder) =>
        new()
        {
            DataDirectory = Path.Combine(stageFolder, "server"),
            Ports = ServerPorts.Free,
            NewAccountsPerHour = int.MaxValue,
            BindingsPerMinute = int.MaxValue,
            SessionsPerAddress = int.MaxValue,
            BotFightPaysAfter = TimeSpan.Zero,
        };

    /// <summary>Starts the server, after stopping it if it runs. In development it gives away any item.</summary>
    public async Task Start(bool isDevelopment = false)
    {
        await Stop();
        var options = _options with { IsDevelopment = isDevelopment };
        _server = Ports == ServerPorts.Free ? StartOnQuietPorts(options) : GameServer.Start(options);
        _options = _options with { Ports = _server.Ports };
        await _server.Ready;
    }

    /// <summary>Starts the server again, paying nothing for a fight against the computer finished sooner than that.</summary>
    public Task Restart(TimeSpan botFightPaysAfter)
    {
        _options = _options with { BotFightPaysAfter = botFightPaysAfter };
        return Start();
    }

    public async Task Stop()
    {
        if (_server is not null)
            await _server.DisposeAsync();
        _server = null;
    }

    private static GameServer StartOnQuietPorts(ServerOptions options, int triesLeft = 20)
    {
        static int Next() => Interlocked.Increment(ref _lastPort);
        try
        {
            return GameServer.Start(
                options with
                {
                    Ports = new(Next(), Next(), Next(), Next(), Next(), Next(), Next()),
                }
            );
        }
        catch (ServerStartException) when (triesLeft > 0)
        {
            return StartOnQuietPorts(options, triesLeft - 1);
        }
    }
}
