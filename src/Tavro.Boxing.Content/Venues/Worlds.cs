using Tavro.Boxing.Content.Venues.Arena;

namespace Tavro.Boxing.Content.Venues;

/// <summary>Every place that the game can load on top of its main scene.</summary>
public static class Worlds
{
    public static readonly World Arena = new(5, FightArena.Atmosphere, FightArena.Build);

    public static IReadOnlyList<World> All => [Arena];
}
