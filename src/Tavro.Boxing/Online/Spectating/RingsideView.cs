using Tavro.Boxing.Core;
using Tavro.Boxing.World.Avatar;

namespace Tavro.Boxing.Online.Spectating;

/// <summary>Shows the avatar's camera the street fight nearest to him, for it to watch over his head.</summary>
public sealed class RingsideView : Component
{
    public required NetworkArenaBoxers Boxers { get; init; }

    private static PlayerSystemManager? Avatar => DIContainer.TryGetService<PlayerSystemManager>();

    protected override void OnLateUpdate()
    {
        if (Avatar?.Camera is { } camera)
            camera.Spectacle = NearestFight(camera.Target.Position);
    }

    protected override void OnDisable()
    {
        if (Avatar?.Camera is { } camera)
            camera.Spectacle = null;
    }

    /// <summary>The middle between the two boxers of the fight nearest to a point.</summary>
    private Vector3? NearestFight(Vector3 from)
    {
        Vector3? nearest = null;
        foreach (var arena in Boxers.Arenas)
        {
            var (sum, count) = (Vector3.Zero, 0);
            foreach (var boxer in arena.Boxers)
                if (boxer.Obj.OrNull() is { } figure)
                    (sum, count) = (sum + figure.Position, count + 1);
            if (count == 0)
                continue;
            var middle = sum / count;
            if (nearest is not { } best || Vector3.DistanceSquared(from, middle) < Vector3.DistanceSquared(from, best))
                nearest = middle;
        }
        return nearest;
    }
}
