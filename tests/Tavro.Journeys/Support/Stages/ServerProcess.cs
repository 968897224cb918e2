using System.Diagnostics;
using System.Net;
using Tavro.Launcher;
using Tavro.Protocol;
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
