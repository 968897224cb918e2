using Tavro.Boxing.Content.Venues;
using Tavro.Journeys.Support;

namespace Tavro.Journeys.Venues;

public static class VenueJourneys
{
    [Journey(Scene = null, PicturesOnly = true)]
    public static async Task Arena(Player player)
    {
        var view = new Viewpoint(player, Worlds.Arena);
        await Wait.Seconds(1);
        await view.Picture("arena", new(6.2f, 3.2f, -6.4f), new(0, 1.6f, 0));
        await view.Picture("arena-backdrop", new(0.7f, 1.7f, -2), new(0, 1.35f, 0.6f), 50);
        await view.Picture("arena-bowl", new(-13, 9, -6), new(0, 2, 0));
        await view.Picture("arena-gate", new(1.2f, 1.5f, 10), new(0, 2.2f, 19));
    }

    [Journey(Scene = null, PicturesOnly = true)]
    public static async Task Gym(Player player)
    {
        var view = new Viewpoint(player, Worlds.Gym);
        await view.Picture("gym", new(1.9f, 2.3f, -7.5f), new(1, 2, 4), 60);
        await view.Picture("gym-bags", new(-1, 2, -3), new(8, 2, 2), 60);
        await view.Picture("gym-lockers", new(3, 2.2f, 4), new(-2, 1.8f, -10), 60);
        await view.Picture("gym-weights", new(2, 2.2f, -3), new(-10, 1.5f, -1), 60);
    }
}
