using System.Net;
using Tavro.Protocol;
using Tavro.Protocol.Matches;
using Tavro.Server.Cities;

namespace Tavro.Server;

/// <summary>How one run of the server is set up.</summary>
public sealed record ServerOptions
{
    public const int DefaultNewAccountsPerHour = 20;

    /// <summary>The folder of the database, and of the mail that is not sent.</summary>
    public required string DataDirectory { get; init; }

    public IPAddress Address { get; init; } = IPAddress.Loopback;
    public ServerPorts Ports { get; init; } = ServerPorts.Default;

    /// <summary>Lets a player take any item, any number of times.</summary>
    public bool IsDevelopment { get; init; }

    /// <summary>The mail relay, as a host with an optional port. Without one, mail goes to <see cref="MailDirectory"/>.</summary>
    public string? SmtpHost { get; init; }

    /// <summary>How many accounts one address may open in any hour.</summary>
    public int NewAccountsPerHour { get; init; } = DefaultNewAccountsPerHour;

    /// <summary>
    /// How many wrong guesses one address may make at binding a session in any minute. Once they are used up, only an
    /// account that has not itself guessed wrong in that minute is heard, so that the games of a household that
    /// shares the address still bind, each at its first try, while a stranger among them guesses.
    /// </summary>
    public int BindingsPerMinute { get; init; } = 60;

    /// <summary>
    /// The TCP connections that the server holds at once, on all its ports together, and never more than three in four
    /// of the files that the process may have open, which the UDP ports, the database and the log need as well.
    /// </summary>
    public int MostConnections { get; init; } = 10_000;

    /// <summary>Of those, the ones turned into chat sockets.</summary>
    public int MostUpgradedConnections { get; init; } = 5_000;

    /// <summary>
    /// The TCP connections that one address may hold at once; any more are closed as they come. A game keeps a few to
    /// each port, and the players behind one router share the address.
    /// </summary>
    public int ConnectionsPerAddress { get; init; } = 512;

    /// <summary>The chat sockets that one address may hold at once, each game needing one.</summary>
    public int ChatSocketsPerAddress { get; init; } = 32;

    /// <summary>
    /// The sessions that one address may hold on each UDP port. A household, or the players behind one small router,
    /// never need this many, and one host alone can't fill the server.
    /// </summary>
    public int SessionsPerAddress { get; init; } = 64;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>What each player of a crowded city is sent of the others.</summary>
    public CrowdOptions Crowd { get; init; } = new();

    /// <summary>
    /// How long after the server's bell a match between players must be decided to pay. One decided sooner, by a
    /// forfeit, a silence or the knockdowns that a game reports of its own boxer, pays neither side and moves no rating.
    /// </summary>
    public TimeSpan MatchPaysAfter { get; init; } = TimeSpan.FromSeconds(MatchRules.PaidAfterSeconds);

    /// <summary>How long after its start a fight against the computer must be finished to pay.</summary>
    public TimeSpan BotFightPaysAfter { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>Takes the server's log lines, on any thread.</summary>
    public Action<string> Log { get; init; } = _ => { };

    /// <summary>Takes what went wrong in the server itself, on any thread.</summary>
    public Action<string> LogError { get; init; } = _ => { };

    public string MailDirectory => Path.Combine(DataDirectory, "mail");
}
