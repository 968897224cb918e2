/*
 * Holds the list of street fights on show, which NetworkArenaServerPacketListener fills and
 * empties and others search by ring and fighter number.
 */
namespace Tavro.Boxing.Online.Spectating;

/// <summary>The street fights that are being shown.</summary>
public sealed class NetworkArenaBoxers : Component
{
    public List<ArenaBoxersData> Arenas { get; } = [];

    public ArenaBoxersData? ArenaOf(int arenaIndex)
    {
        foreach (var arena in Arenas)
            if (arena.ArenaIndex == arenaIndex)
                return arena;
        return null;
    }

    /// <summary>
    /// Null while the ring has no show, or when the fighter's figure has not been added yet.
    /// </summary>
    public SceneObject? FigureOf(int arenaIndex, int playerIndex)
    {
        if (ArenaOf(arenaIndex) is { } arena)
            foreach (var boxer in arena.Boxers)
                if (boxer.PlayerIndex == playerIndex)
                    return boxer.Obj.OrNull();
        return null;
    }
}
