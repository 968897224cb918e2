using Tavro.Boxing.Content;
using Tavro.Protocol;

namespace Tavro.Journeys.Support.Stages;

/// <summary>The machine that a player sits at. Seats of one name share a data folder, as a restart would.</summary>
public sealed record Seat(string Name = "player")
{
    /// <summary>The scene to start with; with null, the engine starts empty.</summary>
    public string? Scene { get; init; } = GameContent.BootScene;

    public bool Phone { get; init; }

    /// <summary>A size like "1920x1080", or null for the platform's usual one.</summary>
    public string? Window { get; init; }

    /// <summary>Whether the tutorial is still to be played. Other seats start as if it had been.</summary>
    public bool FirstStart { get; init; }

    /// <summary>Whether the clock keeps pace with the wall's from the start, as play with others needs.</summary>
    public bool RealTime { get; init; }

    /// <summary>Where the game calls in place of the stage's server, such as a relay in front of it.</summary>
    public ServerPorts? Ports { get; init; }

    /// <summary>The name of a <see cref="VirtualDisplay"/>, for a game that runs in its real window there.</summary>
    public string? Display { get; init; }
}
