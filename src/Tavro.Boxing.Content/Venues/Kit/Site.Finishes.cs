using Tavro.Boxing.Content.Venues.Baking;
using Tavro.Engine.Graphics.Materials;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Kit;

// Each finish yields a builder that keeps its colour and follows the site's placement, so it can be held and used again.
public sealed partial class Site
{
    private static readonly Material Matt = new() { Shading = Shading.Baked };

    private readonly List<(
        MeshBuilder Shapes,
        Material Material,
        bool IsLit,
        Manner Manner,
        Pattern? Pattern,
        Picture? Picture
    )> _finishes = [];
    private readonly Atlas _atlas = new();

    /// <summary>Plain colour: the cheapest finish to draw.</summary>
    public MeshBuilder Paint(int rgb) => Paint(Color.Hex(rgb));

    /// <inheritdoc cref="Paint(int)"/>
    public MeshBuilder Paint(Color color) => Begin(Matt, isLit: true).Coloured(color);

    /// <summary>A tinted pattern, for flat faces. It runs on from piece to piece.</summary>
    public MeshBuilder Clad(Pattern pattern, int rgb) =>
        Begin(Matt with { Texture = pattern.Texture }, isLit: true, pattern).Coloured(Color.Hex(rgb));

    /// <summary>What figures walk on, and throw their shadows on. It casts no shade, so it can be laid in thin layers.</summary>
    public MeshBuilder Ground(int rgb, Pattern? pattern = null)
    {
        using (With(castsShade: false))
            return Begin(Matt with { Texture = pattern?.Texture, ReceivesShadows = true }, isLit: true, pattern)
                .Coloured(Color.Hex(rgb));
    }

    /// <summary>Colour that takes no light and casts no shade: bulbs, neon, lit windows, the far skyline.</summary>
    public MeshBuilder Glow(int rgb, float strength = 1) => Tinted(Begin(Matt, isLit: false), rgb, strength);

    /// <summary>A pattern that takes no light, such as the windows of a distant tower.</summary>
    public MeshBuilder Glow(Pattern pattern, int rgb) =>
        Tinted(Begin(Matt with { Texture = pattern.Texture }, isLit: false, pattern), rgb, 1);

    /// <summary>Colour that takes no light and thins out with its alpha, for the shapes of <see cref="Hazes"/>.</summary>
    public MeshBuilder Mist(Color color) =>
        Begin(Hazes.Material with { Blending = Blending.Alpha }, isLit: false).Coloured(color);

    /// <summary>Light in the air, added to what lies behind. See <see cref="Hazes"/> for shapes with soft edges.</summary>
    public MeshBuilder Haze(int rgb, float strength = 1) => Tinted(Begin(Hazes.Material, isLit: false), rgb, strength);

    /// <summary>A soft dark patch on the ground around the origin, under a thing too small for the bake to notice.</summary>
    public void Footing(float width, float depth, float darkness = 0.6f) =>
        Mist(Color.Hex(0x08080E, darkness))
            .Fade(
                12,
                3,
                (u, v) =>
                    (
                        new(float.CosPi(2 * u) * v * width / 2, 0.028f, float.SinPi(2 * u) * v * depth / 2),
                        Scalar.SmoothStep(1, 0.2f, v)
                    )
            );

    /// <summary>Any other baked material.</summary>
    public MeshBuilder Finish(Material material) => Begin(material with { Shading = Shading.Baked }, isLit: true);

    /// <summary>An upright picture that faces -Z. It shines with the given glow, or without one is lit like paint.</summary>
    public void Sign(Picture picture, Vector3 centre, float width, float glow = 0) =>
        Pictured(picture, glow, Matt).Panel(centre, picture.SizeAt(width), _atlas.RegionOf(picture));

    /// <summary>A picture on the ground, upright for whoever looks along +Z.</summary>
    public void FloorSign(Picture picture, Vector3 centre, float width, float glow = 0) =>
        Pictured(picture, glow, Matt with { ReceivesShadows = true })
            .Floor(centre, picture.SizeAt(width), _atlas.RegionOf(picture));

    private MeshBuilder Pictured(Picture picture, float glow, Material material)
    {
        var blending = picture.HasHoles ? Blending.Alpha : Blending.Opaque;
        using (With(castsShade: false))
            return Tinted(
                Begin(material with { Blending = blending }, isLit: glow == 0, picture: picture),
                0xFFFFFF,
                glow == 0 ? 1 : glow
            );
    }

    private static MeshBuilder Tinted(MeshBuilder shapes, int rgb, float strength)
    {
        shapes.Tint = new Vector4(Color.Hex(rgb).ToLinear() * strength, 1);
        return shapes;
    }

    private MeshBuilder Begin(Material material, bool isLit, Pattern? pattern = null, Picture? picture = null)
    {
        var shapes = new MeshBuilder(_transforms);
        _finishes.Add((shapes, material, isLit, _manner, pattern, picture));
        return shapes;
    }

    private List<Piece> FinishPieces()
    {
        _atlas.Pack();
        var pictures = _atlas.Paint();
        List<Piece> pieces = [];
        foreach (var (shapes, material, isLit, manner, pattern, picture) in _finishes)
        {
            if (pattern is not null)
                shapes.Reshape(pattern.Map);
            if (picture is not null)
            {
                var place = _atlas.PlaceOf(picture);
                shapes.Reshape(vertex => vertex with { Uv = (vertex.Uv + place) / _atlas.Size });
            }
            var castsShade = isLit && manner.CastsShade && material.Blending == Blending.Opaque;
            var final = picture is not null ? material with { Texture = pictures } : material;
            // The site is done with once baked, and its shapes would otherwise stay beside their meshes all through it.
            if (shapes.TakeMesh() is { Indices.Length: > 0 } mesh)
                pieces.Add(new Piece(mesh, final, isLit, castsShade, manner.Grain, manner.Motion));
        }
        _finishes.Clear();
        return pieces;
    }
}
