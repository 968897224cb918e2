using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Boxing.Content.Items;

/// <summary>A mesh that is sculpted ahead of one photograph, and not kept after it.</summary>
internal sealed class Sitter(Func<Mesh> sculpt)
{
    private Lazy<Mesh>? _mesh = new(sculpt);

    public void Prepare() => _ = _mesh?.Value;

    public Mesh Take() => Interlocked.Exchange(ref _mesh, null)?.Value ?? sculpt();
}
