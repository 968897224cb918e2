/*
 * Sorts the running renderers that a Viewpoint sees into lists for one picture. Gather empties
 * everything, then passes each renderer through Consider, which finds its bounds and its mesh or
 * visible copies, and on to Add, which drops what is too small and files the rest as casters,
 * solids, figures or blended things. One renderer may be both a caster and a visible drawable.
 * Copies of instanced meshes share one list, into which drawables point by range, so the lists and
 * Instances belong together and last only until the next Gather.
 */
using System.Runtime.InteropServices;
using Tavro.Engine.Desktop.Gpu;
using Tavro.Engine.Graphics.Materials;
using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Engine.Desktop.Rendering.Surfaces;

/// <summary>What one picture shows, in the order to draw it: solids from the front, then the rest from the back.</summary>
internal sealed class DrawList(GpuCache<Skeleton, Pose> poses)
{
    // In pixels from corner to corner.
    private const float SmallestDrawn = 1.5f;

    // Metres from the eye.
    private const float FarthestShadow = 17;
    /// <summary>
    /// Bounds are grown by this many metres before the caster test, so that something just outside
    /// the picture can still throw its shadow into it.
    /// </summary>
    private const float LongestShadow = 2;

    private readonly List<MeshInstance> _instances = [];
    /// <summary>
    /// Goes up with every Gather, which lets a pose shared by several meshes tell that it is
    /// already up to date.
    /// </summary>
    private long _picture;

    public List<Drawable> Solid { get; } = [];
    public List<Drawable> Figures { get; } = [];
    public List<Drawable> Blended { get; } = [];
    public List<Drawable> Casters { get; } = [];
    public Bounds CasterBounds { get; private set; }
    /// <summary>
    /// A view straight onto the list's storage, so it must not be held while instances are being
    /// added.
    /// </summary>
    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    public void Gather(Viewpoint view)
    {
        _picture++;
        _instances.Clear();
        Solid.Clear();
        Figures.Clear();
        Blended.Clear();
        Casters.Clear();
        CasterBounds = Bounds.Empty;
        foreach (var renderer in Find.Running<MeshRenderer>())
            if (renderer.Mesh.Indices.Length > 0 && view.Sees(renderer.Object))
                Consider(renderer, view);
        // Casters stay in the order found: they are filed before Order is set.
        Solid.Sort();
        Figures.Sort();
        Blended.Sort();
    }

    private void Consider(MeshRenderer renderer, Viewpoint view)
    {
        var drawable = new Drawable(renderer, renderer.Mesh);
        switch (renderer)
        {
            case SkinnedMeshRenderer skinned:
                // The pose is updated first because its bounds decide both the level of detail and
                // the culling.
                var pose = poses[skinned.Skeleton];
                pose.Update(_picture);
                var mesh = FigureDetail.ToShow(skinned, view.PixelsPerMetreAt(pose.Bounds.Centre));
                Add(drawable with { Pose = pose, Mesh = mesh }, pose.Bounds, view);
                break;
            case InstancedMeshRenderer instanced:
                // With 40 copies already listed and 5 more visible, the range becomes 40..45.
                var first = _instances.Count;
                var bounds = AddVisibleInstances(instanced, view);
                Add(drawable with { Instances = first.._instances.Count }, bounds, view);
                break;
            default:
                Add(
                    drawable,
                    new Bounds(renderer.Mesh.Min, renderer.Mesh.Max).Transformed(renderer.Object.WorldMatrix),
                    view
                );
                break;
        }
    }

    private void Add(Drawable drawable, Bounds bounds, Viewpoint view)
    {
        // The size test comes before the shadow test, so tiny things cast nothing either. A
        // diagonal of 0.02 m at 100 pixels to a metre is 2 pixels and stays; at 70 it is 1.4 and
        // goes. Empty bounds mean that no copy was visible.
        var (distance, scale) = (Vector3.Distance(bounds.Centre, view.Eye), view.PixelsPerMetreAt(bounds.Centre));
        if (bounds.IsEmpty || 2 * bounds.Extent.Length() * scale < SmallestDrawn)
            return;

        if (
            drawable.Renderer.CastsShadows
            && distance < FarthestShadow
            && view.Frustum.Touches(bounds.Grown(LongestShadow))
        )
        {
            var figure = drawable.Renderer as SkinnedMeshRenderer;
            Casters.Add(figure is null ? drawable : drawable with { Mesh = FigureDetail.ToCast(figure, scale) });
            CasterBounds = CasterBounds.With(bounds);
            // Only figures within shadow range reach this; for others ShadesItself stays false.
            drawable = drawable with
            {
                ShadesItself = figure is not null && FigureDetail.IsNear(figure, drawable.Mesh),
            };
        }

        // Casters may lie outside the picture, so visibility is tested only after they are filed.
        if (!view.Frustum.Touches(bounds))
            return;
        // Ordering solids by their far side puts floors and halls after what stands in them.
        if (drawable.Renderer.Material.Blending is Blending.Opaque or Blending.Cutout)
            (drawable.Pose is null ? Solid : Figures).Add(drawable with { Order = distance + bounds.Extent.Length() });
        else
            Blended.Add(drawable with { Order = -distance });
    }

    private Bounds AddVisibleInstances(InstancedMeshRenderer renderer, Viewpoint view)
    {
        // Copies are placed relative to their renderer, so the frustum is brought into its space
        // once instead of moving each copy into the world.
        var frustum = new Frustum(renderer.Object.WorldMatrix * view.WorldToClip);
        var (mesh, all) = (new Bounds(renderer.Mesh.Min, renderer.Mesh.Max), Bounds.Empty);
        _instances.EnsureCapacity(_instances.Count + renderer.Instances.Length);
        foreach (ref readonly var instance in renderer.Instances.AsSpan(0, renderer.Count))
        {
            var bounds = mesh.Transformed(instance.Placement);
            if (!frustum.Touches(bounds))
                continue;
            _instances.Add(instance);
            all = all.With(bounds);
        }
        // Covers the visible copies alone, now in world space. Empty bounds are returned untouched
        // so that Add can recognise them.
        return all.IsEmpty ? all : all.Transformed(renderer.Object.WorldMatrix);
    }
}
