/*
 * Carries one player's part from the stage to the process that plays it. The stage builds an act
 * from a static method, and ToString turns it into the JSON that goes on that process's command
 * line. Parse rebuilds it there, and Perform finds the method again by its names and runs it. The
 * exit code and standard error are the way back, which the stage reads as success or as the text
 * of its exception.
 */
using System.Reflection;
using System.Text.Json;
using Tavro.Boxing.Backend.Configuration;
using Tavro.Journeys.Support.Players;
using Tavro.Launcher;
using Tavro.Protocol;

namespace Tavro.Journeys.Support.Stages;

/// <summary>One player's part in a journey, as the stage hands it to the process that plays it.</summary>
public sealed record Act(string Type, string Method, Seat Seat, string StageFolder, Showing Showing, ServerPorts Ports)
{
    public const string Command = "act";

    public string MailDirectory => StageServer.OptionsIn(StageFolder).MailDirectory;

    public GameOptions Options
    {
        get
        {
            // A seat without a window size falls through to the platform's default. Its own ports,
            // if it has them, win over the stage's.
            var platform = Seat.Phone ? Platform.Phone : Platform.Desktop;
            return new GameOptions
            {
                DataDirectory = Path.Combine(StageFolder, Seat.Name),
                Platform = platform,
                Window = WindowSize.Parse(Seat.Window ?? "") ?? WindowSize.DefaultFor(platform),
                Scene = Seat.Scene,
                Network = new NetworkConfig(Seat.Ports ?? Ports),
                Web = new WebSettings { MailDirectory = MailDirectory },
            };
        }
    }

    private const BindingFlags Scripts = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// The assembly-qualified name lets another process find the type again, whichever assembly
    /// holds it.
    /// </summary>
    public static Act Of(MethodInfo script, Seat seat, string stageFolder, Showing showing, ServerPorts ports) =>
        script is { IsStatic: true } method
            ? new Act(method.DeclaringType!.AssemblyQualifiedName!, method.Name, seat, stageFolder, showing, ports)
            : throw new ArgumentException("A script runs in another process, so it must be a static method.");

    public static Act Parse(string text) => JsonSerializer.Deserialize<Act>(text)!;

    /// <summary>
    /// Names just the constructor's values, since Parse feeds them back to the constructor by name.
    /// Options and MailDirectory are worked out anew from them.
    /// </summary>
    public override string ToString() =>
        JsonSerializer.Serialize(
            new
            {
                Type,
                Method,
                Seat,
                StageFolder,
                Showing,
                Ports,
            }
        );

    /// <summary>Plays the script in this process, and yields its exit code.</summary>
    public int Perform()
    {
        var type = System.Type.GetType(Type, throwOnError: true)!;
        // The form that takes a player is looked up first, then the one without parameters.
        var script =
            type.GetMethod(Method, Scripts, [typeof(Player)])?.CreateDelegate<Func<Player, Task>>()
            ?? Unplayed(type.GetMethod(Method, Scripts, System.Type.EmptyTypes)!.CreateDelegate<Func<Task>>());

        using var performance = new Performance(this);
        try
        {
            performance.Run(script);
            return 0;
        }
        catch (Exception exception)
        {
            // Written while the performance is still open, because it is what describes the
            // failure.
            Console.Error.WriteLine(performance.Describe(exception));
            return 1;
        }
    }

    /// <summary>A script that needs nothing of the player, such as a measurement of the game's own start.</summary>
    private static Func<Player, Task> Unplayed(Func<Task> script) => _ => script();
}
