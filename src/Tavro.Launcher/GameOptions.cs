using Tavro.Boxing.Content;
using Tavro.Boxing.Core;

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
}
