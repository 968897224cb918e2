using System.Runtime.CompilerServices;
using Tavro.Engine.Graphics.Meshes;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Engine.Desktop.Rendering.Surfaces;

/// <summary>Chooses between a figure's fine mesh, its coarse one and a rough one made from that, by its size on screen.</summary>
internal static class FigureDetail
{
    // In pixels to a metre.
    private const float LargestCoarse = 135;
    private const float LargestRough = 48;

    private const float RoughCellMetres = 0.055f;

    private static readonly ConditionalWeakTable<Mesh, Mesh> Rough = [];

    public static Mesh ToShow(SkinnedMeshRenderer figure, float pixelsPerMetre) =>
        figure.CoarseMesh is not { } coarse || pixelsPerMetre > LargestCoarse ? figure.Mesh
        : pixelsPerMetre > LargestRough ? coarse
        : RoughOf(coarse);

    /// <summary>A shadow is soft, so the next mesh down casts it.</summary>
    public static Mesh ToCast(SkinnedMeshRenderer figure, float pixelsPerMetre) =>
        figure.CoarseMesh is not { } coarse ? figure.Mesh
        : pixelsPerMetre > LargestCoarse ? coarse
        : RoughOf(coarse);

    private static Mesh RoughOf(Mesh coarse) => Rough.GetValue(coarse, static mesh => mesh.Thinned(RoughCellMetres));
}
