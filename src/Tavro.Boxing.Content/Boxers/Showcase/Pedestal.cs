/*
 * Lathes the drum and its ring once, from profiles of radius and height, and shares both meshes
 * between all the pedestals that Build makes. The ring hangs under the drum's node and so moves
 * with it.
 */
using Tavro.Engine.Graphics.Materials;
using Tavro.Engine.Graphics.Meshes;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Boxers.Showcase;

/// <summary>A dark drum with a ring of gold light. Its top is at y = 0.</summary>
public static class Pedestal
{
    private const int Sides = 48;

    private static readonly Material Lacquer = new() { Gloss = 0.35f, ReceivesShadows = true };
    private static readonly Material Light = new() { Shading = Shading.Unlit };

    private static readonly Mesh Drum = new MeshBuilder()
        .Coloured(Color.Hex(0x161B2B))
        .Lathe(Vector3.Zero, [new(0.68f, -0.15f), new(0.68f, -0.11f), new(0.62f, -0.1f), new(0.62f, -0.01f)], Sides)
        .Coloured(Color.Hex(0x1F263C))
        .Lathe(Vector3.Zero, [new(0.6f, 0), new(0, 0)], Sides)
        .ToMesh();

    /// <summary>
    /// Bridges the gap between the wall, which ends at radius 0.62, and the top, which starts at
    /// 0.6. It overlaps both slightly.
    /// </summary>
    private static readonly Mesh Ring = new MeshBuilder()
        .Coloured(Color.Hex(0xF5B83D))
        .Lathe(Vector3.Zero, [new(0.624f, -0.018f), new(0.624f, 0), new(0.595f, 0.002f)], Sides)
        .ToMesh();

    public static SceneObject Build() =>
        Node("Pedestal", new MeshRenderer(Drum, Lacquer), Node("Ring", new MeshRenderer(Ring, Light)));
}
