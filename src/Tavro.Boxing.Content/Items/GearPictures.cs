/*
 * Makes the shop pictures of gloves, shorts and shoes for each livery. Every kit holds three
 * Sitters that sculpt on demand: Prepare can fill them in parallel beforehand, and the snapshot
 * callbacks in Sets take the meshes out again. Prepare is optional, since Take sculpts whatever is
 * missing. Each piece is sculpted once and shown as a pair, one of the two mirrored.
 */
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Boxers.Kit;
using Tavro.Boxing.Content.Boxers.Sculpting;
using Tavro.Boxing.Menus.Lookups;
using Tavro.Engine.Graphics.Materials;
using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Boxing.Content.Items;

/// <summary>The wears' pictures: the boxers' own kit, sculpted finer and photographed in each set's livery.</summary>
public static class GearPictures
{
    private static readonly Detail CloseUp = new(0.3f);
    private static readonly Material Leather = new() { Gloss = 0.75f, IsTwoSided = true };
    private static readonly Material Satin = new() { Gloss = 0.55f, IsTwoSided = true };

    /// <summary>
    /// Must stay above Sets, whose initialiser reads it, as static initialisers run in the order
    /// they are written.
    /// </summary>
    private static readonly (Livery Livery, Sitter Glove, Sitter Leg, Sitter Boot)[] Kits =
    [
        .. Livery.All.Select(livery =>
            (
                livery,
                new Sitter(() => GloveIn(livery)),
                new Sitter(() => LegIn(livery)),
                new Sitter(() => BootIn(livery))
            )
        ),
    ];

    public static IReadOnlyList<WearSetReference> Sets { get; } =
    [
        .. Kits.Select(kit => new WearSetReference(
            kit.Livery.Set.Id,
            Snapshots.Of(() => Gloves(kit.Glove.Take()), new(0, 0.055f, 0), span: 0.39f),
            Snapshots.Of(() => Shorts(kit.Leg.Take()), new(0, 0.855f, 0), span: 0.64f),
            Snapshots.Of(() => Shoes(kit.Boot.Take()), new(0, 0.15f, 0), span: 0.45f)
        )),
    ];

    public static IEnumerable<Sprite> All =>
        Sets.SelectMany(set => (Sprite[])[set.GlovesSprite, set.ShortsSprite, set.ShoesSprite]);

    /// <summary>Sculpts every piece, as a preparation.</summary>
    public static void Prepare() =>
        Parallel.ForEach(Kits.SelectMany(kit => (Sitter[])[kit.Glove, kit.Leg, kit.Boot]), sitter => sitter.Prepare());

    /// <summary>
    /// The inner turn stands the glove up and happens before mirroring, so the left one's yaw is
    /// seen reversed. The outer nodes then lean and place the pair.
    /// </summary>
    private static SceneObject Gloves(Mesh glove) =>
        Node(
            "Gloves",
            Node("Right", Piece(glove, Leather).Turned(-90, 212, 0)).At(0.045f, -0.01f, 0.07f).Turned(0, 0, -16),
            Node("Left", Mirrored(Piece(glove, Leather).Turned(-90, 262, 0))).At(-0.05f, 0, -0.06f).Turned(0, 0, 18)
        );

    private static SceneObject Shorts(Mesh leg) =>
        Node("Shorts", Piece(leg, Satin), Mirrored(Piece(leg, Satin))).Turned(0, -18, 0);

    private static SceneObject Shoes(Mesh boot) =>
        Node(
            "Shoes",
            Piece(boot, Leather).At(0.075f, 0, 0.03f).Turned(0, -58, 0),
            Mirrored(Piece(boot, Leather)).At(-0.01f, 0.02f, -0.12f).Turned(0, -48, 0)
        );

    private static SceneObject Piece(Mesh mesh, Material material) => Node("Piece", new MeshRenderer(mesh, material));

    /// <summary>
    /// Scaling by -1 in X reverses the triangles' winding, which the two-sided materials tolerate.
    /// </summary>
    private static SceneObject Mirrored(SceneObject piece)
    {
        var mirror = Node("Mirrored", piece);
        mirror.LocalScale = new Vector3(-1, 1, 1);
        return mirror;
    }

    private static Mesh GloveIn(Livery livery)
    {
        var (leather, laces) = Glove.Unworn(livery.Outfit, CloseUp);
        // Laces are joined after decorating, so the motif cannot dye them.
        return Unbound(livery.Decorate(leather, point => Wrapped(point.X, point.Y, (point.Z - 0.014f) / 0.15f)), laces);
    }

    private static Mesh LegIn(Livery livery)
    {
        // The leg stays at its place on the body, around x = 0.125, so that mirroring at x = 0
        // yields a whole pair of shorts. Heights from 0.647 to 0.947 become 0 to 1.
        var leg = Trunks.Sculpt(livery.Outfit, Champions.All[0].Looks, CloseUp).Satin!;
        return livery.Decorate(Unbound(leg), point => Wrapped(point.X - 0.125f, point.Z, (point.Y - 0.647f) / 0.3f));
    }

    private static Mesh BootIn(Livery livery)
    {
        var boot = Boot.Sculpt(livery.Outfit, CloseUp);
        var upper = livery.Decorate(
            Unbound(boot.Leather),
            point => Wrapped(point.X - 0.17f, point.Z, (point.Y - 0.01f) / 0.2f)
        );
        // Moved to the middle only now, because the decoration above measures around x = 0.17.
        // Shoes then places each boot by itself.
        return Unbound(upper, boot.Matt).Placed(new Vector3(-0.17f, 0, 0));
    }

    /// <summary>
    /// The share of a turn runs from -0.5 to 0.5, with (1, 0) giving 0.25. The liveries' patterns
    /// agree at both ends, so no seam shows.
    /// </summary>
    private static Vector2 Wrapped(float x, float y, float rise) => new(MathF.Atan2(x, y) / MathF.Tau, rise);

    /// <summary>
    /// Skips pieces that are null and keeps only vertices and indices of the rest, as these
    /// pictures need no skeleton.
    /// </summary>
    private static Mesh Unbound(params Mesh?[] pieces) =>
        Shaping.Join(pieces.OfType<Mesh>().Select(piece => new Mesh(piece.Vertices, piece.Indices)));
}
