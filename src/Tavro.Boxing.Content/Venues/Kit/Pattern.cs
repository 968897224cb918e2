/*
 * Makes repeating textures and the coordinates that lay them over surfaces. Bond describes a
 * painting of staggered blocks, which is carried out once, when Texture is first read. Map runs
 * later, as the Site finishes its pieces, and replaces each vertex's Uv with one worked out from
 * its position, so neighbouring pieces share one unbroken pattern.
 */
using SkiaSharp;
using Tavro.Engine.Graphics.Materials;
using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Boxing.Content.Venues.Kit;

/// <summary>A pale texture that repeats every so many metres, and takes its colour from the piece that wears it.</summary>
public sealed class Pattern(float metres, Action<SKCanvas> paint)
{
    /// <summary>The side of the square that a pattern is painted in.</summary>
    public const int Pixels = 256;

    public static readonly Pattern Brick = Bond(2, columns: 6, rows: 16, joint: 0.62f, variety: 0.24f);
    public static readonly Pattern Stone = Bond(3.2f, columns: 4, rows: 8, joint: 0.66f, variety: 0.12f);
    public static readonly Pattern Cobbles = Bond(2.4f, columns: 8, rows: 12, joint: 0.55f, variety: 0.22f);
    public static readonly Pattern Slabs = Bond(4, columns: 4, rows: 4, joint: 0.66f, variety: 0.1f, stagger: 0);
    /// <summary>
    /// Stagger times rows should be a whole number, here 0.375 * 16 = 6, so that the courses keep
    /// their step where the texture repeats vertically.
    /// </summary>
    public static readonly Pattern Planks = Bond(3, columns: 2, rows: 16, joint: 0.58f, variety: 0.2f, stagger: 0.375f);

    private readonly Lazy<Texture> _texture = new(() => Texture.Paint(Pixels, Pixels, paint));

    public Texture Texture => _texture.Value;

    /// <summary>Courses of blocks. The joint's brightness and the blocks' variety run from 0 to 1.</summary>
    public static Pattern Bond(float metres, int columns, int rows, float joint, float variety, float stagger = 0.5f) =>
        new(
            metres,
            canvas =>
            {
                // A fixed seed paints the same blocks and specks on every run.
                var random = new Random(columns * rows);
                var (width, height) = ((float)Pixels / columns, (float)Pixels / rows);
                canvas.Fill(Color.White * joint);
                for (var block = 0; block < columns * rows; block++)
                {
                    var (row, shade) = (block / columns, Color.White * (1 - variety * random.NextSingle()));
                    // For Brick, block 11 in row 1 gives 11.5 % 6 = 5.5 widths, or 234.7 px, and
                    // runs past the edge at 256. The second copy, one texture to the left,
                    // supplies the cut-off part so that the sides join.
                    var x = (block + row * stagger) % columns * width;
                    canvas.Block(x, row * height, width - 1.6f, height - 1.6f, shade);
                    canvas.Block(x - Pixels, row * height, width - 1.6f, height - 1.6f, shade);
                }
                for (var speck = 0; speck < 1500; speck++)
                    canvas.Block(random.Next(Pixels), random.Next(Pixels), 3, 1.5f, Color.Black.WithAlpha(0.05f));
            }
        );

    internal Vertex Map(Vertex vertex)
    {
        var (point, normal) = (vertex.Position, vertex.Normal);
        // Faces that are nearly level use X and Z, since the cross product with up shrinks to
        // nothing there. Others measure along the wall and down: with a normal of -Z, (3, 1, 10)
        // gives (3, -1), and Brick's 2 m make that (1.5, -0.5).
        var place =
            MathF.Abs(normal.Y) > 0.7f
                ? new Vector2(point.X, -point.Z)
                : new Vector2(Vector3.Dot(point, Vector3.Cross(normal, Vector3.Up).Normalized), -point.Y);
        return vertex with { Uv = place / metres };
    }
}
