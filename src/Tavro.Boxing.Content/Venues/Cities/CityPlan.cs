using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;
using Tavro.Boxing.Content.Venues.Zones;
using Tavro.Boxing.World;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Cities;

/// <summary>
/// Where a square keeps its ways in and out. Each square has a plan of its own, but every plan keeps the rule that a
/// traveller finds his way at once: from the spawn point, on a wide screen and on an upright phone alike, the signs of
/// the three rings, the gym and both teleports stand ahead of him, none hiding another, and the straight way to each
/// teleport and to the computer's ring is clear. An upright phone sees only about 50° across, so the rings stand 25 to
/// 35 m off and the teleports before the gaps between them, their signs high over the rings' signs, and the gym's sign
/// on its roof higher still. Each spot is (x, z, yaw); a ring's marks and a teleport face -Z, turned to the spawn point.
/// </summary>
internal sealed record CityPlan(
    (float X, float Z, float Yaw) Spawn,
    (float X, float Z, float Yaw) ComputerRing,
    (float X, float Z, float Yaw) WestRing,
    (float X, float Z, float Yaw) EastRing,
    (float X, float Z, float Yaw) Pad,
    (float X, float Z, float Yaw) Gate,
    float GymDoor
)
{
    private const int RingsPerWorld = 10;

    /// <summary>Metres from the spawn point to the middle of the badge.</summary>
    private const float BadgeAhead = 5;

    /// <param name="daylight">From 0 at night, when the rings are floodlit, to 1.</param>
    public void Zones(Site site, int city, (string West, string East) ringNames, float daylight)
    {
        var (pad, gate) = city switch
        {
            WorldIndex.NewYork => (WorldIndex.Moscow, WorldIndex.Havana),
            WorldIndex.Moscow => (WorldIndex.Havana, WorldIndex.NewYork),
            _ => (WorldIndex.NewYork, WorldIndex.Moscow),
        };
        var floodlight = 1 - daylight;
        site.Put(site.SpawnPoint, Spawn);
        site.Put(() => site.ComputerRing(floodlight), ComputerRing);
        site.Put(() => site.StreetRing(city * RingsPerWorld, ringNames.West, floodlight), WestRing);
        site.Put(() => site.StreetRing(city * RingsPerWorld + 1, ringNames.East, floodlight), EastRing);
        site.Put(() => site.TeleportPad(pad), Pad);
        site.Put(() => site.TeleportGate(gate), Gate);
    }

    /// <summary>The ground that a ring and its marks take up, in the frame of the square.</summary>
    public static Area Footprint((float X, float Z, float Yaw) ring) =>
        new(ring.X - 4.4f, ring.Z - 6.4f, ring.X + 4.4f, ring.Z + 4.6f);

    /// <summary>People around the rings, clear of the ways to their marks.</summary>
    public void Spectators(Site site, Wardrobe wardrobe)
    {
        foreach (var ring in (ReadOnlySpan<(float, float, float)>)[ComputerRing, WestRing, EastRing])
            using (site.At(ring.Item1, 0, ring.Item2, ring.Item3))
                site.Onlookers(wardrobe);
    }

    /// <summary>A few steps ahead of the spawn point, where a square sets the promotion's badge into its ground.</summary>
    public TransformStack.Scope AheadOfSpawn(Site site)
    {
        var facing = Quaternion.Euler(0, Spawn.Yaw, 0);
        return site.At(new Vector3(Spawn.X, 0, Spawn.Z) + facing.Rotate(new(0, 0, BadgeAhead)), facing);
    }

    /// <summary>The promotion's badge, set into the ground.</summary>
    public static void Badge(Site site, int ground, int ink, int trim, float width) =>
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

    /// <summary>
    /// The gym's door on a wall at z = 0, between its fight bills, at the door's place along a row, and its sign on the
    /// roof, at that height.
    /// </summary>
    public static void GymFront(Site site, float doorX, float roof)
    {
        using var door = site.At(doorX - site.ToWorld(Vector3.Zero).X, 0, 0);
        site.GymDoor(roof);
        using var trim = site.Trim();
        foreach (var side in Layout.BothSides)
            site.Sign(site.Pick(Artwork.Bills), new(side * 2.15f, 1.7f, -0.06f), 0.95f);
    }
}
