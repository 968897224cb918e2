using System.Collections.Concurrent;
using Tavro.Protocol;

namespace Tavro.Server.Tests;

/// <summary>Gives each test a real server of its own, on free loopback ports and an empty data folder.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected const string Password = "correct horse";

    protected ServerTest() =>
        Options = new ServerOptions
        {
            DataDirectory = Directory.CreateTempSubdirectory("tavro-server-").FullName,
            Ports = ServerPorts.Free,
            Time = Clock,
            Log = Logged.Enqueue,
            LogError = Logged.Enqueue,
        };

    protected SkippingClock Clock { get; } = new();
    protected ConcurrentQueue<string> Logged { get; } = [];
    protected ServerOptions Options { get; private set; }
    protected GameServer Server { get; private set; } = null!;

    /// <summary>A caller without a token.</summary>
    protected Caller Stranger => new(Server.Ports);

    public virtual Task InitializeAsync() => (Server = GameServer.Start(Options)).Ready;

    public virtual async Task DisposeAsync()
    {
        await Server.DisposeAsync();
        Directory.Delete(Options.DataDirectory, recursive: true);
    }

    /// <summary>Stops the server and starts it again on the same ports.</summary>
    protected async Task Restart(ServerOptions options)
    {
        await Server.DisposeAsync();
        Options = options with { Ports = Server.Ports };
        await (Server = GameServer.Start(Options)).Ready;
    }

    /// <summary>Has the player win so many fights against the computer, each as long as a fight must be to pay.</summary>
    protected async Task WinBotFights(Caller player, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var fight = await player.StartBotFight();
            Clock.Skip(Options.BotFightPaysAfter);
            await player.Ask("/aifight/finish", new { fightId = fight, result = "WIN" });
        }
    }

    /// <summary>Opens an account whose address is the nickname at example.test.</summary>
    protected Task<Caller> Register(string nickname) =>
        Stranger.SignIn(
            "/register/email",
            new
            {
                email = $"{nickname}@example.test",
                password = Password,
                nickname,
            }
        );
}
