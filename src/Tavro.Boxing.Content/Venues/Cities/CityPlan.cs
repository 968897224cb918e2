using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;
using Tavro.Boxing.Content.Venues.Zones;
using Tavro.Boxing.World;

namespace Tavro.Boxing.Content.Venues.Cities;

/// <summary>
/// What the three squares have in common, so that a traveller knows his way at once: from the spawn point he faces the
/// computer's ring between the two street rings, with a teleport on either hand and the gym's door behind.
/// </summary>
internal static class CityPlan
{
    private const int RingsPerWorld = 10;

    /// <summary>The ground that the three rings and their marks take up.</summary>
    public static readonly Area Rings = new(-18.5f, -3, 18.5f, 12);

    /// <summary>The north side of the square, which has the gym's door.</summary>
    public const float North = 24;

    /// <summary>Where the door shows between two rings: this far east or west of the middle.</summary>
    public const float GymOffset = 9.6f;

    /// <param name="daylight">From 0 at night, when the rings are floodlit, to 1.</param>
    public static void Zones(this Site site, int city, (string West, string East) ringNames, float daylight)
    {
        var (pad, gate) = city switch
        {
            WorldIndex.NewYork => (WorldIndex.Moscow, WorldIndex.Havana),
            WorldIndex.Moscow => (WorldIndex.Havana, WorldIndex.NewYork),
            _ => (WorldIndex.NewYork, WorldIndex.Moscow),
        };

        // Each city is first seen from an angle of its own, and its teleports stand where they hide no sign from there.
        var (arrival, padX, gateX) = city switch
        {
            WorldIndex.NewYork => ((-0.3f, -14.5f, 0), -9.4f, 10.1f),
            WorldIndex.Moscow => ((1.5f, -16.5f, -6), -9.4f, 11.6f),
            _ => ((-3.2f, -15.5f, 7), -10.7f, 9.8f),
        };
        var floodlight = 1 - daylight;
        site.Put(site.SpawnPoint, arrival);
        site.Put(() => site.ComputerRing(floodlight), (0, 3.5f, 0));
        site.Put(() => site.StreetRing(city * RingsPerWorld, ringNames.West, floodlight), (-12.2f, 6, 0));
        site.Put(() => site.StreetRing(city * RingsPerWorld + 1, ringNames.East, floodlight), (12.2f, 6, 0));
        site.Put(() => site.TeleportPad(pad), (padX, -5.2f, -25));
        site.Put(() => site.TeleportGate(gate), (gateX, -4.4f, 25));
    }

    /// <summary>People around the rings, clear of the ways to the marks and to the gym.</summary>
    public static void Spectators(this Site site, Wardrobe wardrobe) =>
        site.Put(
            () => wardrobe.Bystander(site, cheering: 0.5f),
            (-2.4f, 8.3f, -10),
            (-1.5f, 8.5f, 5),
            (1.7f, 8.3f, 10),
            (2.6f, 8.4f, 25),
            (-4.8f, 7.4f, -50),
            (-3.9f, 8.3f, -35),
            (-14, 10.8f, -10),
            (-10.6f, 10.8f, 15),
            (-16.9f, 5.4f, -90),
            (13.4f, 10.8f, 10),
            (14.3f, 10.9f, 20),
            (16.9f, 7, 80)
        );

    /// <summary>The promotion's badge, set into the ground.</summary>
    public static void Badge(this Site site, int ground, int ink, int trim, float width) =>
        site.FloorSign(
            new Picture(
                512,
                512,
                canvas => canvas.Badge(256, 256, 250, Color.Hex(ground), Color.Hex(ink), Color.Hex(trim))
            )
            {
                HasHoles = true,
            },
            new(0, Paving.Marking + 0.004f, 0),
            width
        );

    /// <summary>The gym's door on a wall at z = 0, between its fight bills.</summary>
    public static void GymFront(this Site site)
    {
        site.GymDoor();
        using var trim = site.Trim();
        foreach (var side in Layout.BothSides)
            site.Sign(site.Pick(Artwork.Bills), new(side * 2.15f, 1.7f, -0.06f), 0.95f);
    }
}
