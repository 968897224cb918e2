using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Tavro.Server.Hosting;

/// <summary>One web server for all the HTTP ports, each with routes of its own, and one way for them to refuse.</summary>
internal static class WebServices
{
    private const int MaxBodyBytes = 16 * 1024;

    /// <summary>
    /// The share of the process's file limit that connections may take; the rest is the database's, the log's and the
    /// runtime's.
    /// </summary>
    private const double ConnectionsShareOfFiles = 0.75;

    private static readonly TimeSpan ShutdownPatience = TimeSpan.FromSeconds(2);

    /// <summary>How long a new connection may say nothing before it is closed.</summary>
    private static readonly TimeSpan FirstWordTime = TimeSpan.FromSeconds(15);

    /// <summary>
    /// How long a connection may wait between requests: longer than a game keeps one that it does not use (a minute),
    /// so that it is always the game that closes it, and never while a request of its is on the way.
    /// </summary>
    private static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(75);

    /// <summary>How long a request's headers may take to come whole once it has begun.</summary>
    private static readonly TimeSpan HeadersTime = TimeSpan.FromSeconds(10);

    public static WebApplication Create(ServerSockets sockets, ServerOptions options)
    {
        var log = options.LogError;
        var perAddress = new AddressShare(options.ConnectionsPerAddress);
        var listeners = sockets.Listeners.ToDictionary(socket => socket.LocalEndPoint!);
        var builder = WebApplication.CreateEmptyBuilder(
            new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory }
        );
        builder
            .WebHost.UseKestrelCore()
            .UseSockets(transport => transport.CreateBoundListenSocket = endpoint => listeners[endpoint]);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
            var connections = Math.Min(
                options.MostConnections,
                FileLimit.OfThisProcess() is { } files ? (int)(files * ConnectionsShareOfFiles) : int.MaxValue
            );
            kestrel.Limits.MaxConcurrentConnections = connections;
            kestrel.Limits.MaxConcurrentUpgradedConnections = Math.Min(options.MostUpgradedConnections, connections);
            kestrel.Limits.KeepAliveTimeout = IdleTime;
            kestrel.Limits.RequestHeadersTimeout = HeadersTime;
            foreach (var endpoint in listeners.Keys)
                kestrel.Listen((IPEndPoint)endpoint, listen => listen.Use(next => Admit(perAddress, next)));
        });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownPatience);

        var app = builder.Build();
        app.Use((context, next) => Guard(context, next, log));
        app.UseWebSockets();
        return app;
    }

    /// <summary>Adds the routes of the service that listens on a port.</summary>
    public static void Serve(this WebApplication app, int port, Action<IEndpointRouteBuilder> map) =>
        app.MapWhen(context => context.Connection.LocalPort == port, service => service.UseRouting().UseEndpoints(map));

    public static string? BearerToken(this HttpContext context) =>
        context.Request.Headers.Authorization.ToString().Split(' ', 2) is [var scheme, var token]
        && scheme.Equals("Bearer", StringComparison.OrdinalIgnoreCase)
            ? token
            : null;

    /// <summary>
    /// Closes a connection at once when its address already holds its share, before a byte of it is read, so that
    /// one sender can't take the server's connections or files from everybody else; and closes one that says
    /// nothing, before a request of it has begun.
    /// </summary>
    private static ConnectionDelegate Admit(AddressShare perAddress, ConnectionDelegate next) =>
        async connection =>
        {
            using var holding = perAddress.TryTake((connection.RemoteEndPoint as IPEndPoint)?.Address);
            if (holding is not null && await HasSpoken(connection))
                await next(connection);
        };

    /// <summary>Waits for the first bytes, and leaves them unread for the request.</summary>
    private static async Task<bool> HasSpoken(ConnectionContext connection)
    {
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(connection.ConnectionClosed);
        silence.CancelAfter(FirstWordTime);
        var input = connection.Transport.Input;
        try
        {
            var read = await input.ReadAsync(silence.Token);
            input.AdvanceTo(read.Buffer.Start);
            return !read.Buffer.IsEmpty;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    private static async Task Guard(HttpContext context, RequestDelegate next, Action<string> log)
    {
        var response = context.Response;
        response.Headers.Server = ServerProbe.ServerName;
        try
        {
            await next(context);
            if (response is { HasStarted: false, StatusCode: >= 400 and var status })
                await Refuse(response, status, ReasonPhrases.GetReasonPhrase(status));
        }
        catch (RefusalException refusal)
        {
            await Refuse(response, (int)refusal.Status, refusal.Message);
        }
        catch (BadHttpRequestException bad) when (!response.HasStarted)
        {
            await Refuse(response, bad.StatusCode, ReasonPhrases.GetReasonPhrase(bad.StatusCode));
        }
        catch (Exception exception) when (!context.RequestAborted.IsCancellationRequested)
        {
            log($"{context.GetEndpoint()?.DisplayName} failed: {exception}");
            if (!response.HasStarted)
                await Refuse(response, StatusCodes.Status500InternalServerError, "Something went wrong on the server");
        }
    }

    private static Task Refuse(HttpResponse response, int status, string error)
    {
        response.StatusCode = status;
        return response.WriteAsJsonAsync(new { success = false, error });
    }

    /// <summary>Leaves the process's signals to whoever owns the server, which may be a game.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
