using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.World;
using Tavro.Boxing.World.Zones;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Zones;

/// <summary>The ways into and out of a world. Each is approached from -Z.</summary>
public static class Passages
{
    // Metres. Seen from a square's spawn point, the teleports' signs stand over the rings' signs farther off, and the
    // gym's sign, on its roof, over theirs. The pad's sign stands on one column, which passes between two rings' signs.
    private const float TravelSignWidth = 4.8f;
    private const float PadSign = 5;
    private const float GateHeight = 4.2f;
    private const float GymSignWidth = 8;
    private const float GymSignLift = 0.3f;

    /// <summary>Metres across the sign over the gym's way out, which is read from inside the hall.</summary>
    private const float ExitSignWidth = 3.8f;

    extension(Site site)
    {
        /// <summary>Where the player appears, facing +Z. Leave 4 m clear behind it for the camera.</summary>
        public void SpawnPoint() => site.Fit(() => Node("Spawn point", new WorldSpawnPoint()));

        /// <summary>
        /// A doorway on a wall at z = 0, 3 m wide and 3 m high, and its mark in front. Its sign stands on the roof, at
        /// that height, where it is read from across a square over everything nearer.
        /// </summary>
        public void GymDoor(float roof)
        {
            Door(site, Palette.Green, MaterialIconKind.Dumbbell);
            using (site.With(castsShade: false))
            {
                var bottom = roof + GymSignLift;
                foreach (var x in (float[])[-0.3f * GymSignWidth, 0.3f * GymSignWidth])
                    site.Paint(0x3A3E48).Bar(new(x, roof - 0.4f, 0.75f), new(x, bottom + 0.3f, 0.75f), 0.12f);
                site.ZoneSign(
                    new(0, bottom + GymSignWidth / 6, 0.6f),
                    GymSignWidth,
                    Palette.Green,
                    MaterialIconKind.Dumbbell,
                    "GYM",
                    "TAVRO BOXING CLUB"
                );
            }
            site.Fit(() => Marks.Doorstep("Gym door", new GymActivator()));
        }

        /// <summary>The same doorway, leading at once back to the city that the player came from.</summary>
        public void ExitDoor()
        {
            Door(site, Palette.Green, MaterialIconKind.ExitRun);
            using (site.With(castsShade: false))
                site.ZoneSign(
                    new(0, 3.22f + ExitSignWidth / 6, -0.2f),
                    ExitSignWidth,
                    Palette.Green,
                    MaterialIconKind.ExitRun,
                    "EXIT",
                    "BACK TO THE STREET"
                );
            site.Fit(() => Marks.Doorstep("Exit", new GymExit()));
        }

        /// <summary>
        /// A mark under a sign on a column, that lights up and a moment later takes the player to a city. Its sign stands
        /// high, over the signs of rings farther off.
        /// </summary>
        public void TeleportPad(int city)
        {
            using var unshading = site.With(castsShade: false);
            var steel = site.Paint(0x4A5060);
            steel.Cylinder(new(0, 0, 1.1f), new(0, PadSign - 0.6f, 1.1f), 0.13f, sides: 10);
            steel.BevelledBox(new(0, 0.06f, 1.1f), new(0.6f, 0.12f, 0.6f), 0.03f);
            site.Solid(new(0, 1, 1.1f), new(0.3f, 2, 0.3f));
            site.ZoneSign(
                new(0, PadSign, 1.1f),
                TravelSignWidth,
                Palette.Violet,
                MaterialIconKind.Airplane,
                NameOf(city),
                "STEP ON TO TRAVEL"
            );
            site.MarkPlate(Vector3.Zero, Palette.Violet, MaterialIconKind.Airplane);
            site.Fit(() =>
                Marks.Mark("Teleport", Palette.Violet, new Teleport { CityId = city, NewMaterial = Marks.Taken })
            );
        }

        /// <summary>A free-standing arch of light, 4 m wide, that takes the player to a city at once.</summary>
        public void TeleportGate(int city)
        {
            const float half = GateHeight / 2;
            foreach (var x in (float[])[-1.45f, 1.45f])
            {
                site.Paint(0x3A4058).BevelledBox(new(x, half, 0), new(0.4f, GateHeight, 0.5f), 0.05f);
                site.Glow(Palette.Violet, 2.6f).Box(new(x * 0.86f, half, 0), new(0.06f, GateHeight, 0.3f), Faces.Sides);
                site.Solid(new(x, half, 0), new(0.4f, GateHeight, 0.5f));
            }
            site.Haze(Palette.Violet, 0.9f)
                .Fade(6, 1, (u, v) => (new(2.5f * (u - 0.5f), GateHeight * v, 0), 0.9f - 0.65f * float.SinPi(u)));
            site.ZoneSign(
                new(0, GateHeight + 0.05f + TravelSignWidth / 6, 0),
                TravelSignWidth,
                Palette.Violet,
                MaterialIconKind.Airplane,
                NameOf(city),
                "WALK THROUGH TO TRAVEL"
            );
            site.MarkPlate(Vector3.Zero, Palette.Violet, MaterialIconKind.Airplane);
            site.Fit(() => Marks.Mark("Gate", Palette.Violet, new TeleportManual { TargetScene = city }));
        }
    }

    private static void Door(Site site, int colour, MaterialIconKind icon)
    {
        using var unshading = site.With(castsShade: false);
        site.Paint(0x23282E).Box(new(0, 1.45f, -0.08f), new(2.7f, 2.9f, 0.16f), Faces.Mounted);
        foreach (var side in (float[])[-1, 1])
        {
            site.Paint(0x2E6B4C).Box(new(side * 0.59f, 1.34f, -0.19f), new(1.14f, 2.66f, 0.06f), Faces.Mounted);
            site.Glow(0xFFE2A8, 1.2f).Panel(new(side * 0.59f, 1.88f, -0.23f), new(0.72f, 1.05f));
            site.Paint(0xC8CCD4)
                .Box(new(side * 0.55f, 1.08f, -0.27f), new(0.8f, 0.06f, 0.06f))
                .Panel(new(side * 0.59f, 0.2f, -0.23f), new(1.02f, 0.26f));
        }
        site.Glow(colour, 2.2f)
            .Tube(
                [
                    new(-1.42f, 0, -0.1f),
                    new(-1.42f, 2.9f, -0.1f),
                    new(-1.34f, 2.98f, -0.1f),
                    new(1.34f, 2.98f, -0.1f),
                    new(1.42f, 2.9f, -0.1f),
                    new(1.42f, 0, -0.1f),
                ],
                0.035f,
                4
            );
        site.MarkPlate(new(0, 0, -1.5f), colour, icon);
    }

    private static string NameOf(int city) =>
        city switch
        {
            WorldIndex.Moscow => "MOSCOW",
            WorldIndex.Havana => "HAVANA",
            WorldIndex.NewYork => "NEW YORK",
            _ => throw new ArgumentOutOfRangeException(nameof(city), city, "That world is no city."),
        };
}
