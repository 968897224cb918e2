using Tavro.Boxing.Backend.Configuration;
using Tavro.Boxing.Content;
using Tavro.Boxing.Core;
using Tavro.Server;

namespace Tavro.Launcher;

/// <summary>How one run of the game is set up.</summary>
public sealed record GameOptions
{
    public required string DataDirectory { get; init; }
    public required WindowSize Window { get; init; }
    public Platform Platform { get; init; }

    /// <summary>The scene to start with; with none, the engine starts empty.</summary>
    public string? Scene { get; init; } = GameContent.BootScene;

    public GameSettings Settings { get; init; } = new();
    public NetworkConfig Network { get; init; } = new();
    public WebSettings Web { get; init; } = new();

    /// <summary>The machine to play on, whatever "ip.txt" or the lookup page say.</summary>
    public string? ServerHost { get; init; }

    /// <summary>The server to run inside the game, unless another machine is named or it runs here already.</summary>
    public ServerOptions? OwnServer { get; init; }
}
