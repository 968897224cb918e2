using System.Net;
using Tavro.Protocol;
using Tavro.Server.Cities;

namespace Tavro.Server;

/// <summary>How one run of the server is set up.</summary>
public sealed record ServerOptions
{
    /// <summary>The folder of the database, and of the mail that is not sent.</summary>
    public required string DataDirectory { get; init; }

    public IPAddress Address { get; init; } = IPAddress.Loopback;
    public ServerPorts Ports { get; init; } = ServerPorts.Default;

    /// <summary>Lets a player take any item, any number of times.</summary>
    public bool IsDevelopment { get; init; }

    /// <summary>The mail relay, as a host with an optional port. Without one, mail goes to <see cref="MailDirectory"/>.</summary>
    public string? SmtpHost { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>What each player of a crowded city is sent of the others.</summary>
    public CrowdOptions Crowd { get; init; } = new();

    /// <summary>Takes the server's log lines, on any thread.</summary>
    public Action<string> Log { get; init; } = _ => { };

    /// <summary>Takes what went wrong in the server itself, on any thread.</summary>
    public Action<string> LogError { get; init; } = _ => { };

    public string MailDirectory => Path.Combine(DataDirectory, "mail");
}
