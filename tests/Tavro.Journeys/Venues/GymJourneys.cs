using Tavro.Boxing.Online;
using Tavro.Boxing.World;
using Tavro.Boxing.World.Avatar;
using Tavro.Boxing.World.Zones;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Venues;

public static class GymJourneys
{
    [Journey]
    public static async Task The_gym_is_entered_by_its_door_and_left_by_its_exit(Player player)
    {
        await player.UntilLoaded();
        await player.Click("Play as guest");
        await player.Click("Continue");

        await StepOn<GymActivator>(player);
        await player.UntilFound<GymHallManager>();
        await player.UntilLoaded();
        await player.Picture("gym");

        await StepOn<TeleportManual>(player);
        await player.UntilFound<GymActivator>();
        Assert.Equal(WorldIndex.NewYork, NetworkPacket.RoomWorld);
        Assert.Null(Find.First<GymHallManager>());
    }

    private static async Task StepOn<T>(Player player)
        where T : AvatarZone
    {
        var zone = await player.UntilFound<T>();
        await player.UntilLoaded();
        (await player.UntilFound<PlayerSystemManager>()).Teleport(zone.Object.Position);
    }
}
