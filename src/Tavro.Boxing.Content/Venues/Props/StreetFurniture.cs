/*
 * Models outdoor props from simple shapes at the site's current place, with solids for those that
 * stand in the way. Trees and planters share Foliage for their leaves, and the wires, washing and
 * pennants share Slung, which gives the curve of a sagging line. Much of the variety comes from
 * Site.Roll, so adding, removing or reordering a roll also changes what is built afterwards.
 */
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Props;

/// <summary>What stands about out of doors. Each piece stands on the origin.</summary>
public static class StreetFurniture
{
    extension(Site site)
    {
        public void Tree(float height, int leaves, int bark = 0x5A4432)
        {
            using var coarse = site.With(grain: 0.9f);
            // All sizes follow from the height: a tree of 5 m has a trunk 3 m high that tapers
            // from 0.16 to 0.09.
            var wood = site.Paint(bark)
                .Cylinder(Vector3.Zero, new(0, height * 0.6f, 0), height * 0.032f, height * 0.018f, 7);
            site.Solid(Vector3.Up, new(0.5f, 2, 0.5f));

            site.Foliage(new(0, height * 0.78f, 0), height * 0.25f, Color.Hex(leaves));
            site.Around(
                6,
                _ =>
                {
                    // Rolled anew on each sixth of a turn, so the clumps differ in height and
                    // reach. The branch ends at the clump's centre, where the leaves hide its tip.
                    Vector3 clump = new(0, height * site.Roll(0.54f, 0.74f), height * site.Roll(0.16f, 0.24f));
                    wood.Bar(new(0, height * 0.36f, 0), clump, height * 0.014f);
                    site.Foliage(clump, height * site.Roll(0.15f, 0.2f), Color.Hex(leaves));
                }
            );
        }

        /// <summary>A ragged, faceted ball of leaves, in some 60 triangles.</summary>
        public void Foliage(Vector3 centre, float radius, Color colour)
        {
            // Built round zero and not round the centre, so that multiplying a point by its swell
            // moves it straight in or out.
            var ball = new MeshBuilder().Ellipsoid(Vector3.Zero, new(radius, radius * 0.85f, radius), 8).ToMesh();
            // One factor for each distinct point, not for each vertex: triangles that share a
            // corner move it alike, and the ball stays closed. Distinct is also needed because
            // ToDictionary throws on a repeated key.
            var swell = ball
                .Vertices.Select(vertex => vertex.Position)
                .Distinct()
                .ToDictionary(point => point, _ => site.Roll(0.78f, 1.2f));
            var leaves = site.Paint(colour);
            using var place = site.At(centre, Quaternion.Euler(site.Roll(-25, 25), site.Roll(0, 360), 0));
            // Three indices make a triangle. Each gets its own shade, which makes the facets show.
            foreach (var face in ball.Indices.Select(index => ball.Vertices[index].Position).Chunk(3))
                leaves
                    .Coloured(colour * site.Roll(0.86f, 1.12f))
                    .Polygon([.. face.Select(point => point * swell[point])]);
        }

        public void Dustbin(int colour = 0x8A9098)
        {
            site.Paint(colour)
                .Lathe(
                    Vector3.Zero,
                    [new(0.25f, 0), new(0.3f, 0.8f), new(0.34f, 0.8f), new(0.33f, 0.86f), new(0, 0.95f)],
                    10
                )
                .Box(new(0, 0.97f, 0), new(0.18f, 0.05f, 0.04f));
            site.Solid(new(0, 0.5f, 0), new(0.6f, 1, 0.6f));
            site.Footing(1.1f, 1.1f);
        }

        public void Crate(float size)
        {
            site.Clad(Pattern.Planks, 0xB8905C).Box(new(0, size / 2, 0), new(size), Faces.Standing);
            site.Solid(new(0, size / 2, 0), new(size));
            site.Footing(2.1f * size, 2.1f * size, 0.8f);
            using var unshading = site.With(castsShade: false);
            // Battens are centred 3 cm inside the crate's faces, so they sink into the boards and
            // still stand a little proud.
            var (batten, half) = (site.Paint(0x8E6A40), size / 2 - 0.03f);
            // Each turn adds one upright, one top rail and one brace; the next turn supplies the
            // side's other upright. The brace is thinner than the rest, so their surfaces don't
            // coincide where they cross.
            site.Around(
                4,
                _ =>
                    batten
                        .Bar(new(half, 0, half), new(half, size, half), 0.09f)
                        .Bar(new(-half, size - 0.04f, half), new(half, size - 0.04f, half), 0.09f)
                        .Bar(new(-half, 0, half), new(half, size - 0.06f, half), 0.08f)
            );
        }

        /// <summary>A sagging wire of bulbs.</summary>
        public void Festoon(Vector3 from, Vector3 to, float sag)
        {
            // One stretch of wire for each whole metre, with bulbs only at the inner joints: 7.8 m
            // gives 7 stretches and 6 bulbs. The line should be at least 1 m long, as less gives
            // 0.
            var bulbs = (int)Vector3.Distance(from, to);
            using var unshading = site.With(grain: 2, castsShade: false);
            site.Paint(Palette.Iron).Tube(Along, bulbs, 0.014f, 3);
            var glass = site.Glow(0xFFD08A, 4);
            for (var i = 1; i < bulbs; i++)
                glass.Sphere(Along((float)i / bulbs) - Vector3.Up * 0.08f, 0.075f, 5);

            Vector3 Along(float t) => Slung(from, to, sag, t);
        }

        /// <summary>A sagging line of washing, pegged out a hand's width apart.</summary>
        public void WashingLine(Vector3 from, Vector3 to, float sag, int[] colours)
        {
            using var fine = site.With(grain: 2);
            site.Paint(0xE8E4DC).Tube(t => Slung(from, to, sag, t), 12, 0.01f, 3);
            var length = Vector3.Distance(from, to);
            // Moves on twice a round: by the width of the piece below, then by the gap here. Pegs
            // start 0.5 from one end, and the first piece that would come within 0.4 of the other
            // ends the line.
            for (var along = 0.5f; along < length - 0.6f; along += site.Roll(0.15f, 0.3f))
            {
                var width = site.Chance(0.3f) ? site.Roll(0.9f, 1.3f) : site.Roll(0.35f, 0.6f);
                if (along + width > length - 0.4f)
                    break;
                var (left, right) = (
                    Slung(from, to, sag, along / length),
                    Slung(from, to, sag, (along + width) / length)
                );
                // 0.8 lies between the two ranges of width, so it tells the wide pieces from the
                // narrow ones and gives them the longer drop.
                var drop = Vector3.Up * (width > 0.8f ? site.Roll(0.9f, 1.3f) : site.Roll(0.4f, 0.75f));
                // The cross product is level and at right angles to the line, so the hem swings up
                // to 6 cm to either side. The line must not be vertical, or there is no such
                // direction.
                var sway = Vector3.Normalize(Vector3.Cross(to - from, Vector3.Up)) * site.Roll(-0.06f, 0.06f);
                // Drawn twice with the corners in opposite order, so that the cloth is seen from
                // both sides.
                site.Paint(Color.Hex(site.Pick(colours)) * site.Roll(0.9f, 1.05f))
                    .Polygon(left, right, right - drop + sway, left - drop + sway)
                    .Polygon(right, left, left - drop + sway, right - drop + sway);
                along += width;
            }
        }

        /// <summary>A half barrel of earth with a shrub in it.</summary>
        public void Planter(float radius, int leaves)
        {
            site.Clad(Pattern.Planks, 0x8A5A36)
                .Lathe(Vector3.Zero, [new(radius * 0.85f, 0), new(radius, 0.5f), new(radius * 0.9f, 0.5f)], 10);
            // The earth lies 5 cm below the rim at 0.5, and rises slightly to the middle.
            site.Paint(0x4A3828).Lathe(new(0, 0.45f, 0), [new(radius * 0.9f, 0), new(0, 0.02f)], 10);
            // Before its random swell, the shrub reaches below the earth, so it doesn't hover: at
            // radius 0.5 its lowest point is 0.85 - 0.47 = 0.38.
            site.Foliage(new(0, 0.55f + radius * 0.6f, 0), radius * 1.1f, Color.Hex(leaves));
            site.Solid(new(0, 0.5f, 0), new(2 * radius, 1, 2 * radius));
            site.Footing(2.6f * radius, 2.6f * radius);
        }

        /// <summary>A sagging line of pennants.</summary>
        public void Bunting(Vector3 from, Vector3 to, float sag, int[] colours, float glow)
        {
            // Fits whole pennants of at least 0.62 m each, gap included: 7 m gives 11, spaced 0.64
            // apart.
            var flags = (int)(Vector3.Distance(from, to) / 0.62f);
            site.Glow(Palette.Iron).Tube(t => Slung(from, to, sag, t), 12, 0.012f, 3);
            for (var i = 0; i < flags; i++)
            {
                // A pennant takes 0.8 of its share of the line, and the rest is the gap.
                var (left, right) = (Slung(from, to, sag, (float)i / flags), Slung(from, to, sag, (i + 0.8f) / flags));
                var tip = (left + right) / 2 - Vector3.Up * 0.5f;
                // Colours repeat in order, so the list must not be empty.
                site.Glow(colours[i % colours.Length], glow).Polygon(left, right, tip).Polygon(right, left, tip);
            }
        }
    }

    /// <summary>
    /// The factor 4t(1 - t) is 0 at both ends and 1 halfway, so sag is the greatest drop below the
    /// straight line. With a sag of 0.8, a quarter of the way along hangs 0.8 × 0.75 = 0.6 lower.
    /// </summary>
    private static Vector3 Slung(Vector3 from, Vector3 to, float sag, float t) =>
        Vector3.Lerp(from, to, t) - Vector3.Up * sag * 4 * t * (1 - t);
}
