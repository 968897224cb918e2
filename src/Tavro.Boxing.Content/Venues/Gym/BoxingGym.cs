/*
 * Assembles the boxing club as one baked venue. Build creates a site with its daylight, has
 * GymHall raise the shell, and then adds the ring, lamps, floor, bunting and walls before baking.
 * The site is passed to every helper and carries the current position; each using scope moves it
 * and puts it back, so helpers work in local coordinates. The four wall methods share one such
 * frame, and all of them hang posters through Bills.
 */
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;
using Tavro.Boxing.Content.Venues.Yards;
using Tavro.Boxing.Content.Venues.Zones;
using Tavro.Boxing.World;
using Tavro.Boxing.World.Zones;
using Tavro.Engine.Graphics.Lighting;
using Tavro.Engine.Graphics.Modelling;
using static Tavro.Boxing.Content.Venues.Gym.GymHall;

namespace Tavro.Boxing.Content.Venues.Gym;

/// <summary>The club in the afternoon sun: a training ring, a row of heavy bags, weights and old fight bills.</summary>
public static class BoxingGym
{
    /// <summary>
    /// Used both to lift the site and to tell the ring how high it stands, so the two can't
    /// disagree.
    /// </summary>
    private const float RingHeight = 0.55f;

    /// <summary>
    /// Shared by the site's daylight and the hall, which must agree on where the sun comes from.
    /// The key light of the rig above has a direction of its own.
    /// </summary>
    private static readonly Vector3 Sunlight = new(-0.76f, -0.56f, -0.2f);

    /// <summary>The gym shares the yards' loading screen, and with it their sky and fog.</summary>
    public static readonly Atmosphere Atmosphere = BackYard.Atmosphere with
    {
        Rig = () =>
            new LightRig
            {
                KeyDirection = new(-0.55f, -0.75f, 0.2f),
                Key = Color.Hex(0xFFE6C4),
                Rim = Color.Hex(0xA8C4F0),
                SkyFill = Color.Hex(0x7C7C88),
                GroundFill = Color.Hex(0x7A604C),
                ShadowStrength = 0.5f,
            },
    };

    private static readonly RingStyle Colours = new(Canvas: 0xD8CBB0, Border: 0x8E2A2C, Print: 0x8E2A2C);

    public static Venue Build()
    {
        var site = new Site(
            new Daylight(Sky: Color.Hex(0x8A94B0), Bounce: Color.Hex(0xA08C78))
            {
                Sun = Color.Hex(0xFFE0B0) * 1.75f,
                SunDirection = Sunlight,
            }
        );
        GymHall.Build(site, Sunlight);
        using (site.At(1.5f, 0, -4, yaw: -6))
            site.SpawnPoint();
        using (site.At(-4.6f, RingHeight, 4.4f))
            site.Ring(Colours, RingHeight);
        site.Spot(new(-4.6f, 5, 3), new(-4.6f, 0, 4.4f), 0xFFF0DC, 1.5f, 12, spread: 120);
        site.Lamp(new(-3, 2.5f, -2), 0xFFE2C0, 0.9f, 8);
        Floor(site);
        Bunting(site);
        // Around gives each wall its own quarter turn, so the order of this list decides which
        // wall stands where and which are neighbours.
        Action<Site>[] walls = [FarWall, SunnyWall, NearWall, WeightsWall];
        site.Around(
            walls.Length,
            side =>
            {
                // Moves from the middle of the hall out to the wall. In the wall methods x
                // therefore runs along the wall, z = 0 lies on it, and negative z comes into the
                // room.
                using var wall = site.At(0, 0, Reach);
                walls[side](site);
            }
        );
        // Baking comes last, so that it takes in all that was put on the site above.
        return site.Bake("Gym");
    }

    private static void Floor(Site site)
    {
        int[] leathers = [0xB8282E, 0x2C2E36, 0x2858A8, 0x8A4E28];
        site.FloorSign(GymPictures.Crest, new(1.3f, 0.008f, -1.2f), 4.2f);
        // A beam along x = 6 for the heavy bags, which hang in a row beneath it from the same
        // height.
        site.Paint(0x3C4448).Box(new(6, TrussHeight - 0.2f, 0), new(0.14f, 0.2f, 2 * Reach));
        // The bags stand at z = -1.6, 0.9, 3.4 and 5.9.
        for (var i = 0; i < leathers.Length; i++)
            using (site.At(6, 0, i * 2.5f - 1.6f))
                site.HeavyBag(leathers[i], TrussHeight - 0.2f);
        // The mini-game sits at the first bag, so its position has to follow any change to the row
        // above. Arguments are evaluated from left to right, so the bag is already assigned when
        // the manager receives it.
        site.Fit(() =>
            Node(
                "Hall",
                new PunchingBagMiniGame().OnNode("Heavy bag").At(6, 0, -1.6f).As(out var bag),
                new GymHallManager { PunchingBag = bag }
            )
        );

        // The matting lies 1 cm above the floor, as two surfaces at one height would flicker.
        using (site.With(grain: 0.16f))
            site.Ground(0x4A5566, Pattern.Slabs).Floor(new(-7, 0.01f, -5), new(6, 6));
        using (site.At(-6.6f, 0, -4.2f, yaw: -90))
            site.BenchPress();
        using (site.At(7.4f, 0, -6.8f))
            site.Tyres(1, radius: 0.85f);
        using (site.At(-4.4f, 0, 0.1f))
            site.Bench(2.6f);
        // This box and the pale one after it both have their undersides at 0.46 m, over the bench
        // just built, and need moving along with it.
        site.Paint(0x2858A8).BevelledBox(new(-5, 0.6f, 0.1f), new(0.62f, 0.28f, 0.3f), 0.1f);
        site.Paint(Palette.Chalk).BevelledBox(new(-3.8f, 0.49f, 0.08f), new(0.3f, 0.06f, 0.4f), 0.02f);
        // Two steps climb towards the ring, with tops at 0.2 and 0.4 m. Each box is centred at
        // half its height and so rests on the floor. One solid, from x = -0.9 to -0.2, covers
        // both.
        for (var step = 1; step <= 2; step++)
            site.Paint(0x9C7044)
                .Box(new(-0.05f - step * 0.34f, step * 0.1f, 1.8f), new(0.34f, step * 0.2f, 1.1f), Faces.Standing);
        site.Solid(new(-0.55f, 0.4f, 1.8f), new(0.7f, 0.8f, 1.1f));
    }

    private static void Bunting(Site site)
    {
        int[] colours = [Palette.Red, Palette.Chalk, Palette.Blue, Palette.Gold];
        // The opposite slants make the two strings cross above the middle of the hall.
        foreach (var slant in (float[])[-4, 4])
            site.Bunting(new(-Reach, TrussHeight, -slant), new(Reach, TrussHeight, slant), 0.7f, colours, glow: 0.45f);
    }

    private static void FarWall(Site site)
    {
        site.Sign(GymPictures.Mural, new(-4.4f, 4.2f, -0.02f), 8.4f);
        site.Spot(new(-4.4f, 6.2f, -3), new(-4.4f, 3.8f, 0), 0xFFE2B8, 1.7f, 11, spread: 125);
        using (site.At(2.9f, 0, 0))
            site.ExitDoor();
        // These hang at x = 6, 7.25 and 8.5, with the clock above the middle one.
        Bills(site, from: 6, count: 3, first: 0);
        site.Sign(GymPictures.RoundClock, new(7.3f, 4.3f, -0.03f), 1.9f, glow: 1.5f);
    }

    private static void SunnyWall(Site site)
    {
        Bills(site, from: -8.2f, count: 4, first: 2);
        foreach (var x in (float[])[-1.5f, 0.7f])
            using (site.At(x, 0, 0))
                site.SpeedBag();
        site.Paint(0x7A5230).Box(new(4.6f, 2.2f, -0.03f), new(3.4f, 0.14f, 0.06f));
        // The pegs run from 3.2 to 6, centred on the rail at 4.6.
        for (var peg = 0; peg < 6; peg++)
            using (site.At(3.2f + peg * 0.56f, 2.2f, -0.02f))
                site.HangingGloves(site.Pick(Palette.Red, Palette.Blue, Palette.Gold, 0x30323A));
        using (site.At(4.6f, 0, -0.4f))
            site.Bench(3.2f);
    }

    private static void NearWall(Site site)
    {
        foreach (var (x, colour) in ((float, int)[])[(-5.2f, 0x3E6C9C), (5.2f, 0xA83A38)])
        {
            using var row = site.At(x, 0, 0);
            site.Lockers(10, colour);
            site.Lamp(new(0, 3.2f, -1.8f), 0xFFD9A6, 1, 7);
        }
        site.Sign(GymPictures.Motto, new(0, 4.4f, -0.02f), 10);
        site.Spot(new(0, 6.2f, -3), new(0, 3.8f, 0), 0xFFE2B8, 1.5f, 11, spread: 130);
        // Starting one spacing left of the middle centres the three bills on the wall, above the
        // bench.
        Bills(site, from: -1.25f, count: 3, first: 3);
        using (site.At(0, 0, -0.4f))
            site.Bench(3.2f);
    }

    private static void WeightsWall(Site site)
    {
        foreach (var x in (float[])[-6.4f, -3.6f])
            using (site.At(x, 0, 0))
                site.DumbbellRack();
        Bills(site, from: -6.9f, count: 4, first: 1);
        // Steps of three modulo five pick boards 0, 3 and 1, so none repeats and the list needs at
        // least four. At 3.2 m apart and 2.9 m wide, they leave gaps of 0.3 m.
        for (var i = 0; i < 3; i++)
            site.Sign(Artwork.Sponsors[(i * 3) % 5], new(1.2f + i * 3.2f, 2.45f, -0.03f), 2.9f);
    }

    /// <summary>
    /// Hangs a row of posters rightwards, with the middle of the first at the given x. The index
    /// wraps round, so any count works with however many bills there are, and each wall passes a
    /// different start so that their rows don't match.
    /// </summary>
    private static void Bills(Site site, float from, int count, int first)
    {
        // Spacing of 1.25 m leaves 0.27 m between bills 0.98 m wide, enough for tilts of up to 2
        // degrees. The small random shifts in height and angle make them look hung by hand.
        for (var i = 0; i < count; i++)
            using (
                site.At(
                    new(from + i * 1.25f, 2.2f + site.Roll(-0.06f, 0.06f), -0.02f),
                    Quaternion.Euler(0, 0, site.Roll(-2, 2))
                )
            )
                site.Sign(Artwork.Bills[(first + i) % Artwork.Bills.Length], Vector3.Zero, 0.98f);
    }
}
