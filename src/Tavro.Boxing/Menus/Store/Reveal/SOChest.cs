using Tavro.Engine.Graphics.Materials;
using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Boxing.Menus.Store.Reveal;

/// <summary>The look of a chest, and how many cards it gives up.</summary>
/// <param name="Materials">One for each <see cref="MaterialType"/>.</param>
public sealed record SOChest(Mesh ChestMesh, Texture ChestTexture, int AmountOfCards, IReadOnlyList<Material> Materials)
{
    public Material GetMaterial(MaterialType type) => Materials[(int)type];
}
