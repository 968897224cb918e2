/*
 * Enters the gym from Havana, not from New York where a guest starts, so an exit that led to a
 * fixed starting city would fail.
 */
using Tavro.Boxing.World;
using Tavro.Boxing.World.Zones;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Online;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Venues;

public static class GymJourneys
{
    [Journey]
    public static async Task The_gym_is_left_by_its_exit_for_the_city_it_was_entered_from(Player player)
    {
        await player.EnterCityAsGuest();
        await player.TravelBy<TeleportManual>(WorldIndex.Havana);

        var door = Find.First<GymActivator>()!;
        // Setting the avatar on the door replaces the run, as WayToTheGym in CityJourneys fits New
        // York only.
        Street.Avatar.Teleport(door.Object.Position);
        await player.UntilFound<GymHallManager>();
        await player.UntilLoaded();
        await player.Picture("gym");

        await player.TravelBy<GymExit>(WorldIndex.Havana);
        Assert.Null(Find.First<GymHallManager>());
    }
}
