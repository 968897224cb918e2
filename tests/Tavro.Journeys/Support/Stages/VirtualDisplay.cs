using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Tavro.Journeys.Support.Stages;

/// <summary>An X server with no monitor, whose screen is a file in the stage's folder.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1400;
    public const int Height = 1000;

    private readonly Process _server;

    public VirtualDisplay(string folder)
    {
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{Width}x{Height}x24",
            "-fbdir",
            folder,
            "-nolisten",
            "tcp",
            "-noreset",
        ];
        _server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        Name = $":{_server.StandardOutput.ReadLine() ?? throw new JourneyException(_server.StandardError.ReadToEnd())}";
    }

    public string Name { get; }

    /// <summary>The screen's pixels, row by row from the top.</summary>
    public static SKColor[] ReadScreen(string folder)
    {
        // A dump of an X window ends with its pixels.
        var dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        var start = dump.Length - Width * Height * sizeof(uint);
        var pixels = new SKColor[Width * Height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = BinaryPrimitives.ReadUInt32LittleEndian(dump.AsSpan(start + i * sizeof(uint))) | 0xFF000000;
        return pixels;
    }

    /// <summary>Starts the built game on this display, and waits until something that it drew is on the screen.</summary>
    public async Task<Process> StartGame(string folder, params string[] arguments)
    {
        var game = BuiltGame.Start(folder, arguments, ("DISPLAY", Name));
        for (var watch = Stopwatch.StartNew(); !IsPicture(ReadScreen(folder)); await Task.Delay(20))
        {
            if (!game.HasExited && watch.Elapsed < TimeSpan.FromMinutes(1))
                continue;
            game.Kill();
            throw new JourneyException($"The game drew nothing. {await game.StandardError.ReadToEndAsync()}");
        }
        return game;
    }

    // Killed outright, the server would leave its socket behind.
    public void Dispose()
    {
        _server.AskToEnd();
        _server.Dispose();
    }

    // Neither a blank window nor the pointer on a black screen will do.
    private static bool IsPicture(SKColor[] screen) =>
        screen.AsSpan().Count(SKColors.Black) < screen.Length * 0.9 && screen.Distinct().Skip(100).Any();
}
