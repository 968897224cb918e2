/*
 * Defines the "server" subcommand, and the server settings that the game shares with it. The
 * action of Create takes what Read yields, adds the address, the account limit and console output,
 * and passes it to Serve. Serve starts the server, blocks until a signal comes and then stops it.
 * NetworkOptions calls Read as well, for the server inside the game.
 */
using System.CommandLine;
using System.Net;
using System.Runtime.InteropServices;
using Tavro.Server;

namespace Tavro.Launcher;

/// <summary>The services alone, with no window, until the process is told to end.</summary>
internal static class ServerCommand
{
    public static readonly Option<string> SmtpHost = new("--smtp-host")
    {
        HelpName = "HOST[:PORT]",
        Description = "The relay for password-reset mail; without one it lands in mail/ of the data folder",
    };

    public static readonly Option<bool> Development = new("--dev")
    {
        Description = "Let players take any item, any number of times",
    };

    private static readonly Option<int> NewAccountsPerHour = new("--new-accounts-per-hour")
    {
        HelpName = "N",
        Description = "How many accounts one address may open in an hour",
        DefaultValueFactory = _ => ServerOptions.DefaultNewAccountsPerHour,
    };

    /// <summary>
    /// The default is the loopback address, so other machines can't connect unless another one is
    /// given.
    /// </summary>
    private static readonly Option<string> Listen = new("--listen")
    {
        HelpName = "ADDRESS",
        Description = "The IP address to serve on; the protocol is not encrypted",
        DefaultValueFactory = _ => $"{IPAddress.Loopback}",
    };

    public static Command Create()
    {
        Command command = new("server", "Run the server without the game")
        {
            Listen,
            CommandLine.DataDirectory,
            Development,
            SmtpHost,
            NewAccountsPerHour,
        };
        // These four are set only here; a game's own server keeps the address and account limit
        // that ServerOptions starts with, and logs elsewhere.
        command.SetAction(parsed =>
            Serve(
                Read(parsed) with
                {
                    Address = ReadAddress(parsed.GetRequiredValue(Listen)),
                    NewAccountsPerHour = parsed.GetValue(NewAccountsPerHour),
                    Log = Console.WriteLine,
                    LogError = Console.Error.WriteLine,
                }
            )
        );
        return command;
    }

    /// <summary>The settings that hold for a game's own server too.</summary>
    public static ServerOptions Read(ParseResult parsed) =>
        new()
        {
            DataDirectory = parsed.GetRequiredValue(CommandLine.DataDirectory),
            IsDevelopment = parsed.GetValue(Development),
            SmtpHost = parsed.GetValue(SmtpHost),
        };

    private static void Serve(ServerOptions options)
    {
        using var ending = new ManualResetEventSlim();
        // Registered before the server starts, so a signal during the start is not lost: the event
        // stays set and the wait below returns at once.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);

        var server = GameServer.Start(options);
        // GetResult rethrows the failure itself, where Wait would wrap it in an AggregateException
        // that the catches in CommandLine.Run don't match.
        server.Ready.GetAwaiter().GetResult();
        ending.Wait();
        // Waits as long as the stop takes, unlike HostedServer, which gives up after 0.75 seconds.
        server.DisposeAsync().AsTask().Wait();
        options.Log("Stopped");

        void End(PosixSignalContext signal)
        {
            // Keeps the default action from ending the process before the server has stopped.
            signal.Cancel = true;
            ending.Set();
        }
    }

    private static IPAddress ReadAddress(string text) =>
        IPAddress.TryParse(text, out var address)
            ? address
            : throw new LaunchException($"'{text}' is no IP address. Write it like 127.0.0.1, or 0.0.0.0 for all.");
}
