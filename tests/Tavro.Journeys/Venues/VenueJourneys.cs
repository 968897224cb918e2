/*
 * Photographs the arena, the gym and the yards without a game running in them. Each journey builds
 * a Viewpoint on its world, poses boxers where they are wanted, and then takes pictures from one
 * camera that is aimed anew for each.
 */
using Tavro.Boxing.Content.Clips;
using Tavro.Boxing.Content.Venues;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Venues;

public static class VenueJourneys
{
    [Journey(Scene = null, PicturesOnly = true)]
    public static async Task Arena(Player player)
    {
        var view = new Viewpoint(player, Worlds.Arena);
        // Bout also aims the camera, so the first picture needs no aim of its own. Its boxers are
        // left idling, not frozen, and move on during the wait.
        view.Bout();
        await Wait.Seconds(1);
        await player.Picture("arena-backdrop");
        await view.Picture("arena", new(-2.55f, 1.15f, -2.3f), new(0, 1.55f, 0.5f), 62);

        await view.Picture("arena-bowl", new(-12, 5.6f, -6), new(0, 2.8f, 0), 60);
        await view.Picture("arena-gate", new(1.2f, 1.5f, 10), new(0, 2.2f, 19));
    }

    [Journey(Scene = null, PicturesOnly = true)]
    public static async Task Gym(Player player)
    {
        var view = new Viewpoint(player, Worlds.Gym);
        view.Pose(0, new(4.78f, 0, -1.6f), 90, "LeftJabTop", FightTimings.Jab.Hit);

        await view.Picture("gym-hall", new(3.2f, 1.9f, -6.2f), new(1.6f, 1.9f, 4), 56);
        await view.Picture("gym-bags", new(-1, 2, -3), new(8, 2, 2), 60);
        await view.Picture("gym-lockers", new(3, 2.2f, 4), new(-2, 1.8f, -10), 60);
        await view.Picture("gym-weights", new(2, 2.2f, -3), new(-10, 1.5f, -1), 60);
    }

    [Journey(Scene = null, PicturesOnly = true)]
    public static async Task Yards(Player player)
    {
        foreach (var world in new[] { Worlds.Yard, Worlds.SecondYard })
        {
            var view = new Viewpoint(player, world);
            await view.Picture($"yard-{world.Index}", new(0, 2.3f, -10), new(0, 2.4f, 4), 60);
            // The sideways aim depends on the world's index: 2 would give 8 and 4 would give -8,
            // so yards on either side of 3 are seen towards opposite sides.
            await view.Picture($"yard-{world.Index}-back", new(0, 2.3f, 2), new(8 * (3 - world.Index), 2.4f, -8), 60);
            // Removed before the next turn of the loop, or both yards would stand in the same
            // place.
            view.Root.Destroy();
        }
    }
}
