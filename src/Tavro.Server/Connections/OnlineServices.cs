using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;
using Tavro.Protocol;
using Tavro.Protocol.Cities;
using Tavro.Server.Accounts;
using Tavro.Server.Chat;
using Tavro.Server.Cities;
using Tavro.Server.Hosting;
using Tavro.Server.Matches;
using Tavro.Server.Storage;

namespace Tavro.Server.Connections;

/// <summary>Puts the World, Fight, binding and chat services on the server's ports.</summary>
internal sealed class OnlineServices : IAsyncDisposable
{
    private static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(20);

    /// <summary>
    /// The cities' frames are relayed from queues on the thread pool, beside the threads that read the ports, and a busy
    /// city's are sent by lanes, each on a socket of its own; where there are no lanes, each queue sends on its own.
    /// </summary>
    private static readonly int RelayQueues = Math.Clamp(Environment.ProcessorCount - 3, 2, 16);

    /// <summary>
    /// Half the cores: at twice the crowd that the server serves in full, a dozen lanes of 15 cores took the cores that
    /// the Fight port's replies wait for, and sent no more.
    /// </summary>
    private static readonly int RelayLanes = Math.Clamp((Environment.ProcessorCount + 1) / 2, 2, 16);

    private readonly ServerPorts _ports;
    private readonly Sessions _sessions;
    private readonly ServerOptions _options;
    private readonly Switchboard _switchboard;
    private readonly BindingGuesses _bindings;
    private readonly ITimer _ticker;

    public OnlineServices(ServerSockets sockets, Database database, Sessions sessions, ServerOptions options)
    {
        (_ports, _sessions, _options) = (sockets.Ports, sessions, options);
        var (world, fight) = (
            new UdpPort(sockets.WorldUdp, options.LogError),
            new UdpPort(sockets.FightUdp, options.LogError)
        );
        var records = new MatchRecords(database, options.LogError, options.MatchPaysAfter);
        OutboxLane[] lanes = OutboxLane.IsAvailable
            ?
            [
                .. Enumerable
                    .Range(0, RelayLanes)
                    .Select(_ => new OutboxLane(sockets.JoinWorldUdp(), options.Crowd, options.LogError)),
            ]
            : [];
        IDatagramSender[] relaySenders =
            lanes.Length > 0
                ? [.. Enumerable.Repeat(world, RelayQueues)]
                :
                [
                    .. Enumerable
                        .Range(0, RelayQueues)
                        .Select(_ => new UdpPort(sockets.JoinWorldUdp(), options.LogError)),
                ];
        _switchboard = new Switchboard(
            world,
            fight,
            records,
            options.Time,
            options.SessionsPerAddress,
            options.Crowd,
            relaySenders,
            lanes,
            log: options.Log
        );
        world.Listen("World service", (from, datagram, at) => _switchboard.Receive(isWorld: true, from, datagram, at));
        // A fight's clock and blows are timed to the millisecond, and its datagrams are few: they go first.
        fight.Listen(
            "Fight service",
            (from, datagram, at) => _switchboard.Receive(isWorld: false, from, datagram, at),
            beforeAll: true
        );
        _bindings = new BindingGuesses(options.BindingsPerMinute, options.Time);
        _ticker = options.Time.CreateTimer(_ => Tick(), null, TickInterval, TickInterval);
    }

    public void AddTo(WebApplication app)
    {
        app.Serve(_ports.WorldRest, routes => MapBinding(routes, isWorld: true));
        app.Serve(_ports.FightRest, routes => MapBinding(routes, isWorld: false));
        app.Serve(
            _ports.Chat,
            new ChatEndpoints(
                new ChatService(_options.Time),
                _sessions,
                _options.ChatSocketsPerAddress,
                app.Lifetime.ApplicationStopping
            ).Map
        );
    }

    public async ValueTask DisposeAsync()
    {
        await _ticker.DisposeAsync();
        _switchboard.Close();
    }

    private void MapBinding(IEndpointRouteBuilder routes, bool isWorld) =>
        routes.MapPost("/bind-session", ApiRequest.Endpoint(JsonDialect.Database, request => Bind(isWorld, request)));

    // Session ids are guessed one by one, so an account that has guessed too often is refused as for a wrong guess,
    // unheard. A token is not guessed: it is too long to, and without one nothing is bound.
    private AuthUDPSessionResponse Bind(bool isWorld, ApiRequest request) =>
        request.Body<SessionBinding>() is var binding
        && _sessions.Find(binding.Token) is { } account
        && _bindings.Try(request.Sender, account.Id, () => _switchboard.Bind(isWorld, binding.SessionId, account))
            ? new AuthUDPSessionResponse(Success: true, account.Id)
            : new AuthUDPSessionResponse(Success: false, UserId: 0);

    private void Tick()
    {
        try
        {
            _switchboard.Tick();
        }
        catch (Exception error)
        {
            _options.LogError($"A tick of the game services failed: {error}");
        }
    }
}
