using System.Diagnostics;
using System.Reflection;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Support.Stages;

/// <summary>
/// The setting of one journey: a temporary folder, a server and the players. The game keeps static state, so every player is
/// a fresh process.
/// </summary>
public sealed class Stage : IAsyncDisposable
{
    /// <summary>Where a game in a real window records its sound, in place of playing it.</summary>
    public const string SoundFile = "sound.raw";

    private static readonly TimeSpan LongestAct = TimeSpan.FromMinutes(8);

    private readonly Showing _showing;
    private readonly CancellationTokenSource _curtain = new();
    private readonly List<Task> _acts = [];

    private Stage(Showing showing)
    {
        _showing = showing;
        Board = new Noticeboard(Folder);
        Server = new StageServer(Folder);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("tavro-journey-").FullName;
    public Noticeboard Board { get; }
    public StageServer Server { get; }

    public static async Task<Stage> Open(Showing showing, bool isDevelopment = false)
    {
        var stage = new Stage(showing);
        await stage.Server.Start(isDevelopment);
        return stage;
    }

    /// <summary>Starts the game at a seat and plays a static method in it. When one player fails, all are stopped.</summary>
    public Task Play(Func<Player, Task> script, Seat? seat = null) => Play(script.Method, seat);

    /// <summary>Plays a static method that takes the player, or nothing.</summary>
    public Task Play(MethodInfo script, Seat? seat = null)
    {
        var act = Perform(Act.Of(script, seat ?? new Seat(), Folder, _showing, Server.Ports));
        _acts.Add(act);
        return act;
    }

    /// <summary>
    /// Plays a script across an outage of the server: it stops once the player has posted <paramref name="ready"/>,
    /// and starts again once the player has posted <paramref name="noticed"/>. The player hears "stopped" and
    /// "started" as each is done.
    /// </summary>
    public async Task PlayThroughAnOutage(Func<Player, Task> script, string ready, string noticed)
    {
        var play = Play(script);
        await Hear(ready);
        await Server.Stop();
        Board.Post("stopped");
        await Hear(noticed);
        await Server.Start();
        Board.Post("started");
        await play;
    }

    /// <summary>Waits until a player has posted a note.</summary>
    public async Task<string> Hear(string subject)
    {
        while (Board.Read(subject) is null)
        {
            if (_acts.Find(act => act.IsFaulted) is { } failure)
                await failure;
            if (_acts.TrueForAll(act => act.IsCompleted) && Board.Read(subject) is null)
                throw new JourneyException($"Nobody is left to say \"{subject}\".");
            await Task.Delay(20);
        }
        return Board.Read(subject)!;
    }

    public async ValueTask DisposeAsync()
    {
        await _curtain.CancelAsync();
        await Task.WhenAll(_acts).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await Server.Stop();
        Directory.Delete(Folder, recursive: true);
    }

    private async Task Perform(Act act)
    {
        var start = new ProcessStartInfo("dotnet", [Assembly.GetEntryAssembly()!.Location, Act.Command, act.ToString()])
        {
            RedirectStandardError = true,
        };
        // The game runs as the launcher has it run, whose idle pool threads sleep at once rather than spin.
        start.Environment["DOTNET_ThreadPool_UnfairSemaphoreSpinLimit"] = "0";
        if (act.Seat.Display is { } display)
        {
            start.Environment["DISPLAY"] = display;
            start.Environment["SDL_AUDIO_DRIVER"] = "disk";
            start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = Path.Combine(Folder, SoundFile);
        }
        using var process = Process.Start(start)!;
        var complaint = process.StandardError.ReadToEndAsync();
        try
        {
            await process.WaitForExitAsync(_curtain.Token).WaitAsync(LongestAct);
        }
        finally
        {
            process.Kill();
            await process.WaitForExitAsync();
        }

        if (process.ExitCode == 0)
            return;
        var failure = new JourneyException($"{act.Seat.Name} in {act.Method}: {await complaint}");
        await _curtain.CancelAsync();
        throw failure;
    }
}
