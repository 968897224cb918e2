using Tavro.Boxing.Content.Clips;
using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;
using Tavro.Boxing.World.Zones;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Zones;

/// <summary>
/// Rings on the ground, with their marks in front (-Z) and their sign behind, where the fight's camera sees it. One
/// takes up X from -4.3 to 4.3 and Z from -6.3 to 4.5.
/// </summary>
public static class StreetRings
{
    private const float CanvasLevel = 0.03f;
    private const float MarkDistance = 5.2f;

    private const float GantryHeight = 5.4f;

    /// <summary>People who watch a ring, in its own frame: behind its sign, clear of the ways past its sides.</summary>
    private static readonly (float X, float Z, float Yaw)[] Ringside =
    [
        (-2.9f, 5.2f, 190),
        (-1.1f, 4.9f, 175),
        (1.2f, 5.1f, 180),
        (3, 5.4f, 165),
    ];

    private static readonly RingStyle ForPlayers = new(Canvas: 0x44639E, Border: 0x1B2238, Print: 0xE8E4DA);
    private static readonly RingStyle ForSparring = new(Canvas: 0x9E3B38, Border: 0x22242C, Print: 0xF0E2C4)
    {
        Ropes = [Palette.Chalk, Palette.Gold, Palette.Chalk, Palette.Gold],
    };

    extension(Site site)
    {
        /// <summary>A few people behind the ring, cheering now and then.</summary>
        internal void Onlookers(Wardrobe wardrobe) =>
            site.Put(() => wardrobe.Bystander(site, cheering: 0.5f), Ringside);

        /// <summary>A ring for two players, each of whom waits on a corner's mark.</summary>
        /// <param name="roomIndex">Its number on the server: unique across cities, and below 1000.</param>
        /// <param name="floodlight">The strength of its lamps: 1 at night, less by day.</param>
        public void StreetRing(int roomIndex, string name = "STREET RING", float floodlight = 1)
        {
            Vector3 red = new(-1.9f, 0, -MarkDistance);
            Vector3 blue = new(1.9f, 0, -MarkDistance);
            Stage(site, ForPlayers, floodlight);
            site.ZoneSign(
                new(0, 4.2f, 4.2f),
                5,
                Palette.Red,
                MaterialIconKind.BoxingGlove,
                name,
                "TWO PLAYERS · TAKE A CORNER"
            );
            site.MarkPlate(red, Palette.Red, MaterialIconKind.BoxingGlove);
            site.MarkPlate(blue, Palette.Blue, MaterialIconKind.BoxingGlove);
            site.Fit(() =>
                Node(
                    $"Street ring {roomIndex}",
                    Node("Centre").At(0, CanvasLevel, 0).As(out var centre),
                    Node("Red place").At(0, CanvasLevel, -FightTimings.FightingDistance / 2).As(out var first),
                    Node("Blue place")
                        .At(0, CanvasLevel, FightTimings.FightingDistance / 2)
                        .Turned(0, 180, 0)
                        .As(out var second),
                    new RingActivator
                    {
                        RoomIndex = roomIndex,
                        PlayerPosition0 = first,
                        PlayerPosition1 = second,
                        ParentComponentPostion = centre,
                    },
                    Marks
                        .Mark("Red corner", Palette.Red, new RingChangeMaterialOnTrigger { NewMaterial = Marks.Taken })
                        .At(red),
                    Marks
                        .Mark(
                            "Blue corner",
                            Palette.Blue,
                            new RingChangeMaterialOnTrigger { NewMaterial = Marks.Taken }
                        )
                        .At(blue)
                )
            );
        }

        /// <summary>The ring whose mark starts a fight against the computer.</summary>
        /// <param name="floodlight">The strength of its lamps: 1 at night, less by day.</param>
        public void ComputerRing(float floodlight = 1)
        {
            Vector3 mark = new(0, 0, -MarkDistance);
            Stage(site, ForSparring, floodlight);
            site.ZoneSign(
                new(0, 4.2f, 4.2f),
                5,
                Palette.Gold,
                MaterialIconKind.Robot,
                "SPARRING",
                "FIGHT THE COMPUTER"
            );
            site.MarkPlate(mark, Palette.Gold, MaterialIconKind.Robot);
            site.Fit(() =>
                Node(
                    "Computer's ring",
                    Node("Centre").At(0, CanvasLevel, 0).As(out var centre),
                    Marks
                        .Mark("Mark", Palette.Gold, new RingActivatorSinglePlayer { ParentComponentPostion = centre })
                        .At(mark)
                )
            );
        }
    }

    private static void Stage(Site site, RingStyle style, float floodlight)
    {
        using (site.At(0, CanvasLevel, 0))
            site.Ring(style, CanvasLevel, grain: 1.2f);

        using var unshading = site.With(grain: 1.5f, castsShade: false);
        var steel = site.Paint(0x4A5060);
        foreach (var height in (float[])[GantryHeight, 3.7f])
        foreach (var x in (float[])[-4.1f, 4.1f])
            steel.Bar(new(x, height, 4.2f), new(height == GantryHeight ? 0 : x * 0.6f, height, 4.2f), 0.09f);
        foreach (var x in (float[])[-4.1f, 4.1f])
        {
            Vector3 lamp = new(x, GantryHeight + 0.2f, 4);
            steel.Cylinder(new(x, 0, 4.2f), new(x, GantryHeight + 0.2f, 4.2f), 0.09f, sides: 8);
            steel.Box(new(x, 0.1f, 4.2f), new(0.4f, 0.2f, 0.4f), Faces.Standing);
            site.Solid(new(x, 1, 4.2f), new(0.3f, 2, 0.3f));
            site.Spot(lamp, Vector3.Zero, 0xFFEBD0, 1.6f * floodlight, 20, spread: 85);
            site.Spot(lamp with { Z = -4 }, Vector3.Zero, 0xFFEBD0, 1.1f * floodlight, 20, spread: 70);
            using var housing = site.At(lamp, Quaternion.Look(lamp));
            steel.Box(new(0, 0, 0.1f), new(0.7f, 0.45f, 0.18f));
            site.Glow(0xFFEBD0, 1 + 3 * floodlight).Panel(Vector3.Zero, new(0.6f, 0.36f));
        }
    }
}
