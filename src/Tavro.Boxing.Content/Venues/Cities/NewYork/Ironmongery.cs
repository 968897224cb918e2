/*
 * Builds the metalwork, steps and neon that Brownstone attaches to its houses, as extension
 * methods on Site. Each works in the current local frame, where negative z points out from the
 * wall, so the caller places a piece by opening At or Put around the call. Repeated parts come
 * from loops or from Around and Put, which run the same drawing code in several positions.
 */
using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Cities.NewYork;

/// <summary>What hangs on a New York house, whose wall is at z = 0, or stands on its roof.</summary>
internal static class Ironmongery
{
    private const int Soot = 0x16141C;

    extension(Site site)
    {
        public void FireEscape(float lowest, float storey, int landings)
        {
            const float half = 1.9f;
            // Negative because it points away from the wall; the ledge takes it with the sign
            // flipped, as a depth.
            const float reach = -1.05f;
            var iron = site.Glow(Soot);
            for (var i = 0; i < landings; i++)
            {
                // One landing per storey, so passing the house's own storey height keeps them
                // level with its windows.
                var y = lowest + i * storey;
                iron.Ledge(0, y, 2 * half, 0.1f, -reach)
                    .Railing(new(-half, y, reach), new(half, y, reach), 0.95f, 0.38f);
                foreach (var side in Layout.BothSides)
                    iron.Bar(new(side * half, y + 0.95f, reach), new(side * half, y + 0.95f, 0), 0.06f);
                // The top landing has no stair, as each stair climbs from its own landing to the
                // next.
                if (i == landings - 1)
                    continue;
                // Stairs run from left to right on each floor, at a depth of 0.7, within the 1.05
                // of the landing.
                var (foot, head) = (new Vector3(-1.2f, y, -0.7f), new Vector3(1.2f, y + storey, -0.7f));
                iron.Bar(foot, head, 0.16f).Railing(foot, head, 0.8f, gap: 0.8f);
            }
        }

        public void WaterTank()
        {
            var iron = site.Glow(Soot);
            // Each quarter turn draws one leg and one thinner brace, which starts at the next
            // corner's foot and ends at this leg's head.
            site.Around(
                4,
                _ => iron.Bar(new(1, 0, 1), new(0.9f, 2, 0.9f), 0.14f).Bar(new(-1, 0, 1), new(0.9f, 2, 0.9f), 0.07f)
            );
            // Profiles are pairs of radius and height. Starting at radius 0 closes the tank's
            // floor, and the lid, coloured darker midway through the chain, is wider than the tank
            // and ends in a point.
            site.Paint(0x94684C)
                .Lathe(Vector3.Zero, [new(0, 2), new(1.45f, 2), new(1.35f, 4.6f)], 10)
                .Coloured(Color.Hex(0x4C4448))
                .Lathe(Vector3.Zero, [new(0, 4.6f), new(1.6f, 4.6f), new(0, 5.7f)], 10);
            // Hoops at radius 1.47 clear the tank, which is 1.45 at its widest.
            foreach (var y in (float[])[2.4f, 3.1f, 4])
                iron.Lathe(new(0, y, 0), [new(1.47f, 0), new(1.47f, 0.08f)], 10);
        }

        /// <summary>Steps up to a front door with a lamp over it.</summary>
        public void Stoop(int walls, int stone)
        {
            const int steps = 6;
            const float top = 1.2f;
            var masonry = site.Paint(Color.Hex(walls) * 0.95f);
            // Blocks all end at the wall while their fronts draw back by 0.28 a step, from z =
            // -2.4 to -1. Each rises 0.2, so the sixth ends at the door sill, 1.2 up.
            for (var i = 0; i < steps; i++)
                masonry.Block(
                    0,
                    top * i / steps,
                    -1.2f + i * 0.14f,
                    new(1.6f, top / steps, 2.4f - i * 0.28f),
                    Faces.Front | Faces.Top
                );
            // The side wall's profile is drawn flat and turned 90 degrees, so that its x runs out
            // from the house.
            site.Put(
                () =>
                    masonry.Extrusion(
                        [new(0, 0), new(0, 2), new(0.9f, 2), new(2.2f, 0.9f), new(2.55f, 0.9f), new(2.55f, 0)],
                        -0.13f,
                        0.13f
                    ),
                (-0.9f, 0, 90),
                (0.9f, 0, 90)
            );
            site.Paint(stone).Arch(new(0, top, -0.04f), 1.8f, 3);
            site.Paint(site.Pick(0x5C2420, 0x24443C, 0x2A2024)).Panel(new(0, top + 1.05f, -0.06f), new(1.3f, 2.1f));
            var glass = site.Glow(0xFFD490, 1.5f).Arch(new(0, top + 2.15f, -0.06f), 1.3f, 0.66f);
            foreach (var side in Layout.BothSides)
                glass.Panel(new(side * 0.3f, top + 1.4f, -0.08f), new(0.34f, 0.9f));
            site.Lamp(new(0, 3.4f, -1.2f), 0xFFC880, 1.3f, 5.5f);
            // The box covers the whole flight and both side walls, so the steps are for show and
            // can't be climbed.
            site.Solid(new(0, 1, -1.27f), new(2.1f, 2, 2.55f));
            site.Put(() => site.Footing(3.4f, 3.6f), (0, -1.2f, 0));
        }

        /// <summary>A word in neon, read downwards and from both sides, with its foot on the origin.</summary>
        public void NeonBlade(string word, int colour)
        {
            const int cell = 72;
            const float width = 1.3f;
            var tube = Color.Hex(colour);
            // The face grows with the word: BOXING is 6 * 72 + 24 = 456 pixels tall. Letters are
            // centred 48 pixels from either end and 72 apart.
            var face = new Picture(
                84,
                word.Length * cell + 24,
                canvas =>
                {
                    canvas.Fill(Color.Lerp(Color.Hex(Soot), tube, 0.08f));
                    canvas.Block(5, 5, 74, word.Length * cell + 14, tube, outline: 4);
                    foreach (var (i, letter) in word.Index())
                        canvas.Words($"{letter}", 40, 12 + (i + 0.5f) * cell, 78, Color.Lerp(tube, Color.White, 0.12f));
                }
            );
            var size = face.SizeAt(width);
            site.Glow(Soot).Block(0, 0, 0, new(size, 0.2f), Faces.All);
            // Two turns put the face on both sides, 0.02 proud of the 0.2-thick body so that it
            // doesn't flicker against it.
            site.Around(2, _ => site.Sign(face, new(0, size.Y / 2, -0.12f), width, glow: 2.6f));
            site.Lamp(new(0, size.Y / 2, -1), colour, 2.4f, 8);
            // Uneven scaling stretches a round halo into an oval that fits the tall sign.
            using (site.At(new(0, size.Y / 2, -0.2f), scale: new(1.7f, size.Y * 0.9f, 1)))
                site.Haze(colour, 0.45f).Halo(Vector3.Zero, 1);
        }
    }
}
