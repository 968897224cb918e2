using System.Diagnostics;
using System.Net;
using Tavro.Launcher;
using Tavro.Protocol;
using Tavro.Server;
using Tavro.Server.Tests;

namespace Tavro.Journeys.Support.Stages;

/// <summary>
/// The server as an operator runs it. Its ports are the default ones, so it takes a loopback address of its own.
/// </summary>
public sealed class ServerProcess : IDisposable
{
    private readonly Process _process;

    private ServerProcess(Process process, IPAddress address)
    {
        _process = process;
        Stranger = new Caller(ServerPorts.Default) { Host = $"{address}" };
    }

    public Caller Stranger { get; }

    /// <summary>For what it costs the machine.</summary>
    public Process Process => _process;

    public static IPAddress AnyLoopbackAddress() =>
        new([127, .. Enumerable.Range(0, 3).Select(_ => (byte)Random.Shared.Next(1, 255))]);

    /// <summary>
    /// Opens accounts in the data folder, each by its device and with so many fights against the computer won. They are
    /// won on a server in this process that opens them all and pays for a fight however short, and that is stopped
    /// again.
    /// </summary>
    public static async Task<Caller[]> Earners(string dataDirectory, int count, int botFightsWon)
    {
        var server = GameServer.Start(
            new ServerOptions
            {
                DataDirectory = dataDirectory,
                Ports = ServerPorts.Free,
                NewAccountsPerHour = count,
                BotFightPaysAfter = TimeSpan.Zero,
            }
        );
        try
        {
            await server.Ready;
            var stranger = new Caller(server.Ports);
            return await Task.WhenAll(
                Enumerable
                    .Range(0, count)
                    .Select(async number =>
                    {
                        var player = await stranger.SignIn(
                            "/register/hwid",
                            new { hwid = $"{number}", nickname = $"Player {number}" }
                        );
                        await player.WinBotFights(botFightsWon);
                        return player;
                    })
            );
        }
        finally
        {
            await server.DisposeAsync();
        }
    }

    /// <summary>The caller with an account that was opened in the data folder before.</summary>
    public Caller Holding(Caller account) => Stranger with { Token = account.Token, Id = account.Id };

    /// <summary>Returns once the server has said that it is serving.</summary>
    public static async Task<ServerProcess> Start(string dataDirectory, params string[] options)
    {
        var address = AnyLoopbackAddress();
        string[] arguments =
        [
            typeof(CommandLine).Assembly.Location,
            "server",
            "--listen",
            $"{address}",
            "--data-dir",
            dataDirectory,
            .. options,
        ];
        var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        Assert.NotNull(await process.StandardOutput.ReadLineAsync());
        return new ServerProcess(process, address);
    }

    /// <summary>Sends SIGTERM and yields the exit code.</summary>
    public async Task<int> Terminate()
    {
        using var signal = Process.Start("sh", ["-c", $"kill -TERM {_process.Id}"]);
        await _process.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(30));
        return _process.ExitCode;
    }

    /// <summary>Sends SIGKILL.</summary>
    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
    }
}
