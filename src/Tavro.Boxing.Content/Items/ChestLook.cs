/*
 * Holds the three colours of a chest and derives its model and its shop picture from them. Both
 * are made on first read and kept by that instance, and Picture reads Asset, so asking for the
 * picture also builds the model.
 */
using Tavro.Boxing.Menus.Store.Reveal;
using Tavro.Engine.Graphics.Meshes;
using Tavro.Protocol.Economy;

namespace Tavro.Boxing.Content.Items;

/// <summary>What one kind of chest is made of.</summary>
internal sealed record ChestLook(Color Wood, Color Metal, Color Jewel)
{
    public static ChestLook Gift { get; } = new(Color.Hex(0x1F62D0), Color.Hex(0xE8ECF4), Theme.Red);

    /// <summary>In the order of <see cref="Catalogue.Chests"/>.</summary>
    public static IReadOnlyList<ChestLook> OnSale { get; } =
    [
        new(Color.Hex(0x54301C), Color.Hex(0xC98A4B), Color.Hex(0x31E17B)),
        new(Color.Hex(0x2C3F66), Color.Hex(0xC3CDDD), Color.Hex(0x39C8FF)),
        new(Color.Hex(0x921728), Color.Hex(0xF7BC32), Color.Hex(0xC85CFF)),
    ];

    public SOChest Asset => field ??= ChestModel.Of(this);

    /// <summary>
    /// The mesh is rebuilt from vertices and indices alone because a plain MeshRenderer shows it
    /// without a skeleton, closed as modelled. The texture is set on a copy of the material,
    /// leaving the shared one unchanged.
    /// </summary>
    public Sprite Picture =>
        field ??= Snapshots.Of(
            () =>
                new MeshRenderer(
                    new Mesh(Asset.ChestMesh.Vertices, Asset.ChestMesh.Indices),
                    Asset.GetMaterial(MaterialType.DiffuseAndSpecular) with
                    {
                        Texture = Asset.ChestTexture,
                    }
                )
                    .OnNode("Chest")
                    .Turned(4, -27, 0)
                    .Object,
            new(0, 0.35f, 0),
            span: 1.48f,
            side: 640
        );
}
