using Tavro.Engine.Graphics.Meshes;
using Tavro.Engine.Graphics.Particles;

namespace Tavro.Engine.Desktop.Rendering.Surfaces;

/// <summary>Lists what remains to be done before every renderer in the scenes can be drawn without a pause.</summary>
internal sealed class SurfaceRehearsal(SurfaceStore store, bool isSoftware)
{
    // Bursts are made at the moment that they are needed, so no scene has one to show.
    private static readonly MeshRenderer[] Particles =
    [
        new InstancedMeshRenderer(ParticleSystem.Square, ParticleMaterials.Light, []),
        new InstancedMeshRenderer(ParticleSystem.Square, ParticleMaterials.Matter, []),
    ];

    // A software driver compiles a shader again for a texture whose sides are not powers of two.
    private readonly HashSet<(SurfaceFeatures Features, bool IsEven)> _tried = [];

    public IEnumerable<Action> Steps(Action<MeshRenderer, SurfaceFeatures> tryOut)
    {
        foreach (var renderer in Find.All<MeshRenderer>().Concat(Particles))
        {
            foreach (var step in Uploads(renderer))
                yield return step;
            var isEven = renderer.Material.Texture is not { } texture || int.IsPow2(texture.Image.Height);
            foreach (var features in ShaderChoice.AllFor(renderer, isSoftware))
                if (renderer.Mesh.Indices.Length > 0 && _tried.Add((features, isEven)))
                    yield return () => tryOut(renderer, features);
        }
    }

    private IEnumerable<Action> Uploads(MeshRenderer renderer)
    {
        if (!store.Meshes.Has(renderer.Mesh))
            yield return () => _ = store.Meshes[renderer.Mesh];
        while (renderer.Material.Texture is { } texture && !store.Pictures[texture].IsComplete)
            yield return store.Pictures[texture].SendStrip;
    }
}
