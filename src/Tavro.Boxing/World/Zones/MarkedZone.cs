using Tavro.Engine.Graphics.Materials;
using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Boxing.World.Zones;

/// <summary>A zone whose mark on the ground changes its look while it is taken.</summary>
public abstract class MarkedZone : AvatarZone
{
    private Material? _originalMaterial;

    /// <summary>The mark; when not set, the renderer on this object.</summary>
    public MeshRenderer? TargetRenderer { get; set; }

    public required Material NewMaterial { get; init; }

    public void ChangeMat(bool state)
    {
        if (_originalMaterial is not null)
            TargetRenderer?.Material = state ? NewMaterial : _originalMaterial;
    }

    protected override void OnStart()
    {
        TargetRenderer ??= Object.Get<MeshRenderer>();
        _originalMaterial = TargetRenderer?.Material;
    }
}
