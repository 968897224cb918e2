using System.Diagnostics;
using Tavro.Launcher;

namespace Tavro.Journeys.Support.Stages;

/// <summary>The game's own program, as a player starts it.</summary>
public static class BuiltGame
{
    /// <summary>Keeps a game from running a server, whose ports another game on the machine may hold.</summary>
    public static readonly string[] WithoutServer = ["--server", "127.0.0.1"];

    public static Process Start(string folder, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(Game).Assembly.Location, "--data-dir", Path.Combine(folder, "data"), .. arguments]
        )
        {
            RedirectStandardError = true,
        };
        start.Environment["WAYLAND_DISPLAY"] = "none";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>Sends the signal that logging out does, and waits for the process to end.</summary>
    public static void AskToEnd(this Process process)
    {
        using var signal = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
            process.Kill();
        process.WaitForExit();
    }
}
