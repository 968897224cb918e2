using System.Runtime.CompilerServices;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Engine.Graphics.Meshes;

/// <summary>
/// Chooses between a figure's fine mesh, its middle one, its coarse one and two rough ones made from that, by its size
/// on screen, and takes out of the middle and coarse meshes what would change no pixel at those sizes.
/// Each rough mesh moves the outline by no more than about the same few pixels where it starts.
/// </summary>
public static class FigureDetail
{
    // In pixels to a metre. The middle mesh is as the fine one but for shading too slight to see below this size.
    private const float LargestMiddle = 250;
    private const float LargestCoarse = 135;
    private const float LargestRough = 48;
    private const float LargestDistant = 24;

    /// <summary>How far, in pixels where it is largest, a simplified mesh may stray from its original.</summary>
    private const float Stray = 0.3f;

    // In metres.
    private const float RoughCell = 0.055f;
    private const float DistantCell = RoughCell * LargestRough / LargestDistant;

    private static readonly ConditionalWeakTable<Mesh, Mesh> Rough = [];
    private static readonly ConditionalWeakTable<Mesh, Mesh> Distant = [];

    /// <summary>
    /// The middle mesh, simplified where that changes nothing on screen. Slow: meant for a thread other than the
    /// main one.
    /// </summary>
    public static Mesh ForMiddle(Mesh middle) => middle.Simplified(Stray / LargestMiddle);

    /// <summary>
    /// The coarse mesh, simplified where that changes nothing on screen. Slow: meant for a thread other than the
    /// main one.
    /// </summary>
    public static Mesh ForCoarse(Mesh coarse) => coarse.Simplified(Stray / LargestCoarse);

    public static Mesh ToShow(SkinnedMeshRenderer figure, float pixelsPerMetre) =>
        figure.CoarseMesh is not { } coarse || pixelsPerMetre > LargestMiddle ? figure.Mesh
        : pixelsPerMetre > LargestCoarse ? figure.MiddleMesh ?? figure.Mesh
        : pixelsPerMetre > LargestRough ? coarse
        : pixelsPerMetre > LargestDistant ? RoughOf(coarse)
        : DistantOf(coarse);

    /// <summary>Whether the mesh shown is one of the two near ones, so much finer than what casts its shadow.</summary>
    public static bool IsNear(SkinnedMeshRenderer figure, Mesh shown) =>
        shown == figure.Mesh || shown == figure.MiddleMesh;

    /// <summary>A shadow is soft, so the next mesh down casts it.</summary>
    public static Mesh ToCast(SkinnedMeshRenderer figure, float pixelsPerMetre) =>
        figure.CoarseMesh is not { } coarse ? figure.Mesh
        : pixelsPerMetre > LargestCoarse ? coarse
        : pixelsPerMetre > LargestRough ? RoughOf(coarse)
        : DistantOf(coarse);

    private static Mesh RoughOf(Mesh coarse) => Rough.GetValue(coarse, static mesh => mesh.Thinned(RoughCell));

    private static Mesh DistantOf(Mesh coarse) => Distant.GetValue(coarse, static mesh => mesh.Thinned(DistantCell));
}
