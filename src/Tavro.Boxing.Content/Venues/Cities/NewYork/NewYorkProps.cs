/*
 * Models the street furniture peculiar to this city, as extension methods on Site that build
 * around the local origin and leave placement to the caller. NewYorkSquare hands them to Site.Put
 * with a list of spots, or calls them inside one, so a dimension here is relative to whatever
 * frame is open at that moment. Visible shapes come from the builders that Paint, Glow and Mist
 * return, while Solid is a separate, simpler box that must be kept in step by hand when a shape
 * changes. ChainLink differs: it takes two end points and opens its own frame between them.
 */
using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;
using Tavro.Engine.Graphics.Modelling;
using Tavro.Engine.Graphics.Particles;

namespace Tavro.Boxing.Content.Venues.Cities.NewYork;

/// <summary>What only New York has in its streets. Each piece stands on the origin.</summary>
internal static class NewYorkProps
{
    private const int Yellow = 0xFFC020;
    private const int TransitGreen = 0x2C6450;

    private static readonly Picture Taxi = Artwork.Board("TAXI", Palette.Ink, 0xFFE890);
    private static readonly Picture Subway = Artwork.Board(
        "SUBWAY",
        Palette.Chalk,
        Palette.Ink,
        MaterialIconKind.SubwayVariant
    );
    /// <summary>
    /// Never runs out, as its duration is infinite. Puffs swell to 3.5 times their size as they
    /// age, so a longer lifetime or a higher rate thickens the plume quickly: a rate of 3 with
    /// lives of about 3 keeps some nine alive.
    /// </summary>
    private static readonly ParticleStyle Vapour = new()
    {
        Rate = 3,
        Duration = float.PositiveInfinity,
        Lifetime = (2.5f, 3.5f),
        Speed = (0.7f, 1),
        Size = (0.5f, 0.7f),
        Spread = 14,
        EndScale = 3.5f,
        FadeIn = 0.2f,
        Material = ParticleMaterials.Matter,
    };

    extension(Site site)
    {
        public void Cab()
        {
            site.Saloon(Yellow);
            site.Glow(0xFFE890, 1.6f).Block(-0.3f, 1.48f, 0, new(0.8f, 0.2f, 0.2f));
            // The spot moves the origin to the middle of the roof lamp, so that the two signs turn
            // about the lamp and not about the car. At -0.11 they stand just clear of its faces,
            // which are 0.1 from the middle.
            site.Put(
                () => site.Around(2, _ => site.Sign(Taxi, new(0, 1.58f, -0.11f), 0.8f, glow: 1.5f)),
                (-0.3f, 0, 0)
            );
            // Twenty checks of 0.095 fill the length of 1.9. Odd ones are raised by 0.09, their
            // own height, which makes a chequer of two rows centred at 0.62 and 0.71. One box as
            // deep as the car serves both flanks, since only its front and back faces are built.
            var checks = site.Glow(Palette.Ink);
            foreach (var (i, x) in Layout.Spread(20, 1.9f).Index())
                checks.Box(new(x, 0.62f + i % 2 * 0.09f, 0), new(0.095f, 0.09f, 1.86f), Faces.Front | Faces.Back);
        }

        public void Hydrant()
        {
            using var trim = site.Trim();
            site.Paint(0xD03028)
                .Lathe(
                    Vector3.Zero,
                    [
                        new(0.17f, 0),
                        new(0.12f, 0.08f),
                        new(0.12f, 0.55f),
                        new(0.17f, 0.58f),
                        new(0.1f, 0.72f),
                        new(0, 0.8f),
                    ],
                    8
                )
                .Cylinder(new(-0.21f, 0.42f, 0), new(0.21f, 0.42f, 0), 0.06f, sides: 6);
            // Reaches from the ground to 0.8, the top of the lathe, but leaves out the ends of the
            // side nozzles.
            site.Solid(new(0, 0.4f, 0), new(0.3f, 0.8f, 0.3f));
            site.Footing(0.8f, 0.8f);
        }

        /// <summary>A signal on an arm that reaches along +X.</summary>
        public void TrafficLight()
        {
            using var trim = site.Trim();
            site.Paint(0x4C5458)
                .Tube([Vector3.Zero, new(0, 5.4f, 0), new(0.8f, 6.3f, 0), new(3.4f, 6.5f, 0)], 0.08f, 5);
            site.Paint(0xD8A020).Box(new(3.2f, 5.9f, 0), new(0.42f, 1.15f, 0.36f));
            // Lenses sit at heights 6.25, 5.9 and 5.55 within the housing. Each runs from -0.2 to
            // 0.2 through a box that ends at 0.18, so it shows on both sides. Only the first is
            // given the stronger glow, which makes it the lit one.
            foreach (var (i, lens) in ((int[])[0xFF3428, 0x403418, 0x183C2C]).Index())
                site.Glow(lens, i == 0 ? 1.8f : 1)
                    .Cylinder(new(3.2f, 6.25f - i * 0.35f, -0.2f), new(3.2f, 6.25f - i * 0.35f, 0.2f), 0.13f, sides: 8);
            // Covers the foot of the post up to 2 m; the arm and the housing overhead have no
            // solid.
            site.Solid(Vector3.Up, new(0.2f, 2, 0.2f));
        }

        /// <summary>A striped stack over a manhole, and its steam.</summary>
        public void SteamStack()
        {
            // Every ring starts at the radius where the one below ended: 0.42 to 0.38, then 0.38
            // to 0.34, up to 0.22 at a height of 2. Change the taper in both terms or the stack
            // shows steps. The steam and the solid rely on that height of 2 too.
            for (var i = 0; i < 5; i++)
                site.Paint(i % 2 == 0 ? 0xF06820 : Palette.Chalk)
                    .Lathe(new(0, i * 0.4f, 0), [new(0.42f - i * 0.04f, 0), new(0.38f - i * 0.04f, 0.4f)], 8);
            site.Solid(Vector3.Up, new(0.7f, 2, 0.7f));
            site.Footing(1.6f, 1.6f);
            site.Fit(() =>
                Node(
                        "Steam",
                        new ParticleSystem(Vapour) { StartColor = Color.Hex(0xE0D0E0, 0.3f), PlaysWhenEnabled = true }
                    )
                    .At(0, 2, 0)
                    .Turned(-90, 0, 0)
            );
        }

        /// <summary>Railed stairs, shuttered for the night, with a green globe on either side.</summary>
        public void SubwayEntrance()
        {
            using var trim = site.Trim();
            var iron = site.Paint(TransitGreen).Railing(new(-1.3f, 0, 4), new(1.3f, 0, 4), 1.1f, 0.18f);
            // The stairs are flat strips just above the ground, and depth is suggested by light
            // alone: the glow falls to 0.6 of itself per strip, from 1 to 0.22 at the fourth and
            // 0.01 at the tenth. Adding 2 moves the centred spread to run from 0 to 4.
            foreach (var (i, z) in Layout.Spread(10, 4).Index())
                site.Glow(0x8C7868, MathF.Pow(0.6f, i)).Floor(new(0, 0.03f, z + 2), new(2.6f, 0.4f));
            foreach (var x in (float[])[-1.3f, 1.3f])
            {
                iron.Railing(new(x, 0, 0), new(x, 0, 4), 1.1f, 0.18f).Block(x, 0, 0, new(0.18f, 2.9f, 0.18f));
                site.Glow(0x70F0A0, 3).Sphere(new(x, 3.1f, 0), 0.22f, 8);
            }
            iron.Railing(new(-1.3f, 0, 0), new(1.3f, 0, 0), 1.1f, 0.18f);
            site.Around(2, _ => site.Sign(Subway, new(0, 2.5f, -0.02f), 2.4f, glow: 1.3f));
            site.Lamp(new(0, 3, -0.6f), 0x90F0B0, 1.2f, 6);
            // One block over the whole stairwell, a little larger than the railings, so nobody
            // walks onto the painted steps.
            site.Solid(new(0, 0.6f, 2), new(2.8f, 1.2f, 4.2f));
        }

        /// <summary>A basket on a board, over the ground towards -Z.</summary>
        public void Hoop()
        {
            using var trim = site.Trim();
            site.Paint(0x4A5060).Tube([Vector3.Zero, new(0, 2.9f, 0), new(0, 3.4f, -0.8f)], 0.07f);
            site.Paint(Palette.Chalk).Box(new(0, 3.45f, -0.85f), new(1.8f, 1.1f, 0.05f));
            // The ring is a circle of radius 0.24 about z = -1.14: t = 0 gives z = -0.9, close to
            // the board, and t = 0.5 gives -1.38. The net below uses the same centre and ends at
            // the ring's height, 3.05, so move them together.
            site.Paint(0xE85020)
                .Panel(new(0, 3.3f, -0.88f), new(0.6f, 0.45f))
                .Tube(t => new(0.24f * float.SinPi(2 * t), 3.05f, -1.14f + 0.24f * float.CosPi(2 * t)), 8, 0.02f, 3);
            // Lies 0.01 in front of the coloured panel and is 0.1 smaller both ways, which leaves
            // a border 0.05 wide.
            site.Paint(Palette.Chalk).Panel(new(0, 3.3f, -0.89f), new(0.5f, 0.35f));
            site.Mist(Color.White.WithAlpha(0.35f)).Lathe(new(0, 2.65f, -1.14f), [new(0.12f, 0), new(0.23f, 0.4f)], 8);
            site.Solid(Vector3.Up, new(0.2f, 2, 0.2f));
        }

        // Builds a fence between two ground points, in a frame whose X axis follows the run and
        // whose origin is its middle. The mesh is two sets of parallel wires at 45 degrees, the
        // second mirrored by a lean of -1.
        public void ChainLink(Vector3 from, Vector3 to)
        {
            const float height = 3;
            const float mesh = 0.3f;
            using var run = site.Along(from, to, out var length);
            using var trim = site.Trim();
            var half = length / 2;
            site.Paint(0x606878).Railing(new(-half, 0, 0), new(half, 0, 0), height, gap: 3, thickness: 0.07f);
            site.Solid(new(0, height / 2, 0), new(length, height, 0.15f));
            var (wire, gauge) = (site.Glow(0x686C84), new Vector3(0.016f, 0, 0));
            // Here x is where a wire would meet the ground, so the loop starts almost a full
            // height before the left end to fill that corner.
            foreach (var lean in Layout.BothSides)
                for (var x = -half - height + mesh; x < half; x += mesh)
                {
                    // Clips the wire to the fence by height, which equals the distance along at 45
                    // degrees. For a run of 6 the first x is -5.7, giving low 2.7 and high 3: a
                    // short piece from (-3, 2.7) to (-2.7, 3). The loop's limits keep low below
                    // high.
                    var (low, high) = (MathF.Max(0, -half - x), MathF.Min(height, half - x));
                    var (foot, head) = (new Vector3(lean * (x + low), low, 0), new Vector3(lean * (x + high), high, 0));
                    wire.Leaf(foot, head, head + gauge, foot + gauge);
                }
        }

        /// <summary>A girder bridge along X, which a train crosses now and then.</summary>
        public void ElevatedRailway(float span)
        {
            // The height of the rails' bed. The girder hangs from 6 to 7, the legs stop at its
            // underside, and the carriages stand on its top.
            const float deck = 7;
            using var trim = site.Trim();
            var steel = site.Paint(TransitGreen).Box(new(0, deck - 0.5f, 0), new(span + 2 * Plot.Depth, 1, 3.4f));
            foreach (var x in Layout.Spread(9, span))
                steel.Coloured(Color.Hex(TransitGreen) * 1.3f).Box(new(x, deck - 0.5f, -1.75f), new(0.14f, 1, 0.12f));
            foreach (var side in Layout.BothSides)
                steel
                    .Block(side * 4.6f, 0, 0, new(0.45f, deck - 1, 0.45f))
                    .Bar(new(side * 4.6f, deck - 2.6f, 0), new(side * 2.8f, deck - 0.9f, 0), 0.25f);
            site.Lamp(new(0, deck + 1, -5), 0xFFD8B0, 1.6f, 11);
            // Opened after the bridge and its lamp are built, so that only the carriages travel.
            // Three of them at 11 m centres, 10.6 long, leave gaps of 0.4.
            using var running = site.With(motion: () => new Shuttle(new(-32, 0, 0), new(32, 0, 0), seconds: 9));
            foreach (var x in Layout.Spread(3, 33))
                using (site.At(x, deck, 0))
                    site.Carriage(10.6f, 0xB0B4C0, 0xC8CCD8, 0xFFECB8);
        }
    }
}
