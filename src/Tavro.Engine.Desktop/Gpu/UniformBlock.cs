namespace Tavro.Engine.Desktop.Gpu;

/// <summary>The shaders' uniform blocks, by name and binding point.</summary>
internal enum UniformBlock
{
    View,
    Pose,
}
