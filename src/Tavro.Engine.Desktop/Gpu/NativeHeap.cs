using System.Runtime.InteropServices;

namespace Tavro.Engine.Desktop.Gpu;

/// <summary>The C library's heap, which the graphics driver allocates from.</summary>
internal static unsafe class NativeHeap
{
    /// <summary>Hands freed pages back to the system, where the library would otherwise sit on them.</summary>
    public static void Trim()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
