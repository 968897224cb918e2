/*
 * Each public way pairs a moment with start options and hands them to When, which does the common
 * work: it writes the store, starts the game, waits for its window and then for the moment,
 * clicks, and checks exit code, log and token. Moments are recognised by polling, either the
 * game's log or a listening socket.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Tavro.Engine.Storage;
using Tavro.Journeys.Support.Stages;
using Tavro.Protocol;

namespace Tavro.Journeys.Desktop;

/// <summary>
/// Starts the built game with a token in its store, and closes its window at an awkward moment. Each way checks that it
/// ended well, and yields how long that took.
/// </summary>
public sealed class Closing(string folder, VirtualDisplay display, params string[] arguments)
{
    private const string Token = "kept through it all";

    /// <summary>
    /// Limits the wait for the moment and, separately, the wait for the exit.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private string LogPath => Path.Combine(folder, "data", "game.log");
    private string StorePath => Path.Combine(folder, "data", "store.json");

    public KeyValueStore Store => new(StorePath);

    /// <summary>
    /// Nothing is awaited beyond the window itself, so the click comes as soon as it is visible.
    /// </summary>
    public Task<TimeSpan> DuringBoot() => When(() => Task.CompletedTask, arguments);

    public Task<TimeSpan> DuringAWorldLoad() => When(() => UntilLogged("Загружаем сцену"), arguments);

    public Task<TimeSpan> InTheFirstFight() => When(UntilTheLessonBegins, arguments);

    /// <summary>The check of the token goes to a server that never answers.</summary>
    public async Task<TimeSpan> WhileARequestIsPending()
    {
        // The listener takes the default port on a loopback address chosen for it. It never
        // accepts, yet the system completes the connection, so Pending turns true once the game
        // has called.
        var address = ServerProcess.AnyLoopbackAddress();
        using var silent = new TcpListener(address, ServerPorts.Default.Auth);
        silent.Start();
        return await When(() => Until(silent.Pending), ["--skip-tutorial", "--server", $"{address}"]);
    }

    /// <summary>Somebody else has sent half a request to the server that the game runs.</summary>
    public async Task<TimeSpan> WhileServingASlowCaller()
    {
        using var caller = new TcpClient();
        return await When(
            async () =>
            {
                // Connecting must wait for this line, or nothing may be listening yet.
                await UntilLogged("Serving on");
                await caller.ConnectAsync(IPAddress.Loopback, ServerPorts.Default.Auth);
                // The header promises 99 bytes and only one follows, which leaves the server
                // waiting for the rest.
                caller.Client.Send("POST /login/email HTTP/1.1\r\nHost: game\r\nContent-Length: 99\r\n\r\n{"u8);
                await UntilLogged("Загружаем сцену");
            },
            arguments
        );
    }

    private static async Task Until(Func<bool> condition)
    {
        // The condition is tried at once and then every 20 milliseconds.
        for (var watch = Stopwatch.StartNew(); !condition(); await Task.Delay(20))
            Assert.True(watch.Elapsed < Patience, "The moment to close the game never came.");
    }

    /// <summary>
    /// Reads the whole log each time, so text written before the wait began counts as well.
    /// </summary>
    private Task UntilLogged(string text) => Until(() => File.ReadAllText(LogPath).Contains(text));

    private async Task UntilTheLessonBegins()
    {
        await UntilLogged("OnNewSceneReady");
        await Task.Delay(TimeSpan.FromSeconds(5));
    }

    private async Task<TimeSpan> When(Func<Task> moment, string[] options)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(StorePath)!);
        File.WriteAllText(StorePath, $$"""{"token": "{{Token}}"}""");
        using var game = BuiltGame.Start(folder, options, ("DISPLAY", display.Name));
        try
        {
            var window = await CloseButton.WindowOf(game, display.Name);
            await moment();
            // Started after the moment has come, so the result covers only the time from click to
            // exit.
            var watch = Stopwatch.StartNew();
            CloseButton.Click(window, display.Name);
            await game.WaitForExitAsync().WaitAsync(Patience);
            var taken = watch.Elapsed;

            Assert.True(game.ExitCode == 0, await game.StandardError.ReadToEndAsync());
            Assert.DoesNotContain(File.ReadLines(LogPath), line => line.Contains($" {LogLevel.Error} "));
            Assert.Equal(Token, Store.GetString("token"));
            return taken;
        }
        finally
        {
            // Ends a game that is still running after a failed check or a timeout; one that has
            // exited is not affected.
            game.Kill();
        }
    }
}
