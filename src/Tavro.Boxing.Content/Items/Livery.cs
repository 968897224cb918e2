using Tavro.Boxing.Content.Boxers.Kit;
using Tavro.Boxing.Content.Boxers.Sculpting;
using Tavro.Engine.Graphics.Meshes;
using Tavro.Protocol.Economy;

namespace Tavro.Boxing.Content.Items;

/// <summary>The colours of a set of gear, and the motif that each of its pieces wears.</summary>
/// <param name="Motif">Its layers from the lowest, each positive where it paints.</param>
internal sealed record Livery(WearSet Set, Outfit Outfit, params (Color Color, Func<Vector2, float> Covers)[] Motif)
{
    public static IReadOnlyList<Livery> All { get; } =
    [
        new(Catalogue.Rookie, Plain(0xC8262E, trim: 0xF4F1EA)),
        new(
            Catalogue.Street,
            Plain(0x3A3F4A, trim: 0xB6F02C),
            (Color.Hex(0xB6F02C), at => Tape(at, 0.3f, 0.085f)),
            (Color.Hex(0xF4F1EA), at => Tape(at, 0.52f, 0.04f))
        ),
        new(
            Catalogue.Glacier,
            Plain(0xDCEBF7, trim: 0x1558C8),
            (Color.Hex(0x62CDF7), at => 0.3f + 0.5f * Teeth(at.X * 7) * (0.75f + 0.25f * float.SinPi(at.X * 6)) - at.Y),
            (Color.Hex(0x1F7BEA), at => 0.1f + 0.32f * Teeth(at.X * 7 + 0.5f) - at.Y)
        ),
        new(
            Catalogue.Inferno,
            Plain(0x2A1A1E, trim: 0xFF7A1A),
            (Color.Hex(0xE8281A), at => Flames(at, 1)),
            (Color.Hex(0xFF8A1A), at => Flames(at, 0.7f)),
            (Color.Hex(0xFFDD4A), at => Flames(at, 0.4f))
        ),
        new(
            Catalogue.Crown,
            Plain(0x5B21B6, trim: 0xFFC838),
            (Color.Hex(0xFFC838), at => 0.16f + 0.3f * Teeth(at.X * 8) - at.Y),
            (Color.Hex(0xFFF1C2), at => 0.06f - new Vector2((1 - Teeth(at.X * 8)) * 0.2f, at.Y - 0.53f).Length())
        ),
    ];

    /// <param name="place">Takes a point to its share of the way round the piece, and of the way up from where the motif begins.</param>
    public Mesh Decorate(Mesh piece, Func<Vector3, Vector2> place) =>
        Motif.Aggregate(
            piece,
            (mesh, layer) => mesh.Dyed(layer.Color, point => place(point).Y, point => layer.Covers(place(point)))
        );

    private static Outfit Plain(int colour, int trim) =>
        new(Color.Hex(colour), Color.Hex(colour), Color.Hex(colour), Color.Hex(trim));

    /// <summary>Rises from 0 to 1 and falls again, once for each whole number.</summary>
    private static float Teeth(float x) => 1 - MathF.Abs(2 * Scalar.Repeat(x, 1) - 1);

    private static float Tape(Vector2 at, float height, float width) =>
        width - MathF.Abs(at.Y - height - 0.2f * float.SinPi(2 * at.X + 0.3f));

    private static float Flames(Vector2 at, float height)
    {
        var swayed = at.X * 7 + 0.22f * MathF.Sin(at.Y * 9);
        return height * (0.32f + MathF.Pow(Teeth(swayed), 1.6f) * (0.5f + 0.16f * float.SinPi(at.X * 6))) - at.Y;
    }
}
