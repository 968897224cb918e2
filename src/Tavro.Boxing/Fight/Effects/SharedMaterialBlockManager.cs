using System.Runtime.CompilerServices;
using Tavro.Engine.Graphics.Materials;
using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Boxing.Fight.Effects;

/// <summary>Keeps one property block for each renderer, so that several effects can write to the same one.</summary>
public static class SharedMaterialBlockManager
{
    // Weak, or every body that ever fought would be kept for the rest of the run.
    private static readonly ConditionalWeakTable<MeshRenderer, PropertyBlock> Blocks = [];

    public static PropertyBlock? Get(MeshRenderer? renderer) =>
        renderer.Exists() ? Blocks.GetValue(renderer, static owner => owner.Properties ?? new PropertyBlock()) : null;

    public static void Apply(MeshRenderer? renderer)
    {
        if (renderer.Exists() && Blocks.TryGetValue(renderer, out var block))
            renderer.Properties = block;
    }

    public static void SetFloat(MeshRenderer? renderer, string parameterName, float value)
    {
        Get(renderer)?.SetFloat(parameterName, value);
        Apply(renderer);
    }

    public static void ClearAll() => Blocks.Clear();
}
