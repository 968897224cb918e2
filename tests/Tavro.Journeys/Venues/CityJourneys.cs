/*
 * Walks a guest round the city squares and checks where he ends up. Each journey signs in first
 * and so starts in New York. Walker's RunTo and TravelBy then steer by mouse and keys, while the
 * phone journeys drag the stick or set the avatar straight on a pad. A trip counts as done when
 * the old mark is gone, a spawn point is found and the city is ready. TravelBy also checks the
 * room's world and the arrival point, so the cities must be named in the order in which the marks
 * link them.
 */
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Online;
using Tavro.Boxing.World;
using Tavro.Boxing.World.Zones;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Online;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Venues;

public static class CityJourneys
{
    /// <summary>From the spawn point in New York, west of the computer's ring and up the court, to the gym's door.</summary>
    private static readonly Vector3[] WayToTheGym = [new(-19, 0, 0), new(-19, 0, 20), new(-10, 0, 21)];

    [Journey]
    public static async Task A_guest_walks_through_every_city_the_gym_and_a_fight_and_back(Player player)
    {
        await player.EnterCityAsGuest();
        await player.Picture("city-newyork");
        await player.TravelBy<Teleport>(WorldIndex.Moscow);
        await player.Picture("city-moscow");
        await player.TravelBy<Teleport>(WorldIndex.Havana);
        await player.Picture("city-havana");
        await player.TravelBy<Teleport>(WorldIndex.NewYork);
        // The manual teleports link the cities the other way round from the three trips above. The
        // round has to end in New York, because the way to the gym is laid out for that square.
        foreach (var city in (int[])[WorldIndex.Havana, WorldIndex.Moscow, WorldIndex.NewYork])
            await player.TravelBy<TeleportManual>(city);

        foreach (var place in WayToTheGym)
            await player.RunTo(place);
        await player.GoThrough(Find.First<GymActivator>()!);
        Assert.NotNull(Find.First<GymHallManager>());
        await player.TravelBy<GymExit>(WorldIndex.NewYork);

        await player.RunTo(Find.First<RingActivatorSinglePlayer>()!.Object.Position);
        await player.Click("Fight!", within: 60);
        await player.UntilSees("01:");

        // No input is sent during the bout, so the fight must come to its end by itself within the
        // limit of 180.
        await player.Until(() => FightSystemManager.Instance!.HasEnded, within: 180);
        await player.Click("Back to city");
        await player.UntilFound<RingActivatorSinglePlayer>();
        await player.UntilInCity();
        // A short run after the fight shows that the avatar can be steered again.
        await player.RunTo(Street.Spawn + 3 * Vector3.Forward);
        Assert.Equal(WorldIndex.NewYork, NetworkPacket.RoomWorld);
    }

    [Journey]
    public static async Task The_avatar_slides_along_the_edge_of_each_square_and_stays_inside(Player player)
    {
        await player.EnterCityAsGuest();
        (int City, Vector3 Start, float Edge)[] ends =
        [
            (WorldIndex.NewYork, new(2, 0, 36), 40),
            (WorldIndex.Moscow, new(-5, 0, 25), 27),
            (WorldIndex.Havana, new(22, 0, 27.5f), 30),
        ];
        foreach (var (city, start, edge) in ends)
        {
            if (city != NetworkPacket.RoomWorld)
                await player.TravelBy<Teleport>(city);
            // Starting close to the edge lets four seconds suffice to reach it and still slide. In
            // New York he starts at X 2, Z 36, and must finish with Z between 38.5 and 40 and X
            // above 4.
            Street.Avatar.Teleport(start);
            var end = Time.Now + 4;
            // The heading leans about 17 degrees off the Z axis, so the sideways part keeps moving
            // him once the edge stops the forward part.
            await player.RunUntil(() => new(0.3f, 0, 1), () => Time.Now > end);
            Assert.InRange(Walker.Position.Z, edge - 1.5f, edge);
            Assert.True(Walker.Position.X > start.X + 2, $"Stuck at {Walker.Position}");
            // The next trip runs in a straight line to the teleport, so it sets out from the spawn
            // point and not from the edge.
            Street.Avatar.Teleport(Street.Spawn);
        }
    }

    [Journey(Phone = true, PicturesOnly = true)]
    public static async Task Each_square_from_its_spawn_point_on_a_phone(Player player)
    {
        await player.EnterCityAsGuest();
        await player.Picture("phone-city-newyork");
        await StepOnThePad(player);
        await player.Picture("phone-city-moscow");
        await StepOnThePad(player);
        await player.Picture("phone-city-havana");
    }

    /// <summary>Puts the avatar on the square's pad, since a phone's stick cannot steer like the mouse.</summary>
    private static async Task StepOnThePad(Player player)
    {
        var pad = Assert.Single(Find.All<Teleport>());
        Street.Avatar.Teleport(pad.Object.Position);
        // The old pad has to go first, or the spawn point of the square being left could satisfy
        // the next wait.
        await player.Until(() => !pad.Exists());
        await player.UntilFound<WorldSpawnPoint>();
        await player.UntilInCity();
    }

    [Journey(Phone = true)]
    public static async Task The_stick_walks_the_avatar_on_a_phone(Player player)
    {
        await player.EnterCityAsGuest();
        await player.Picture("phone-city");
        var stick = await player.Locate("Stick");
        await player.PointerDown(stick);
        await player.PointerMove(stick + new Vector2(0, 60));
        // The stick stays held until he has gained more than 3 along Z, and is let go only then.
        await player.Until(() => Walker.Position.Z > Street.Spawn.Z + 3);
        await player.PointerUp(stick);
    }
}
