using Tavro.Engine.Desktop.Gpu;
using Tavro.Engine.Graphics.Materials;
using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Engine.Desktop.Rendering.Surfaces;

/// <summary>What the renderers in the scenes hold on the GPU.</summary>
internal sealed class SurfaceStore(GraphicsDriver driver)
{
    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(driver.Gl, mesh));
    public GpuCache<Texture, GpuPicture> Pictures { get; } = new(texture => new GpuPicture(driver, texture));
    public GpuCache<Skeleton, Pose> Poses { get; } = new(skeleton => new Pose(driver.Gl, skeleton));

    /// <summary>Frees what no renderer has had for more than so many frames.</summary>
    public void EndFrame(int framesKept)
    {
        // What is only out of sight stays, or turning round would stutter.
        foreach (var renderer in Find.Running<MeshRenderer>())
        {
            Meshes.Keep(renderer.Mesh);
            Meshes.Keep((renderer as SkinnedMeshRenderer)?.MiddleMesh);
            Meshes.Keep((renderer as SkinnedMeshRenderer)?.CoarseMesh);
            Pictures.Keep(renderer.Material.Texture);
        }
        Meshes.EndFrame(framesKept);
        Pictures.EndFrame(framesKept);
        Poses.EndFrame(framesKept);
    }
}
