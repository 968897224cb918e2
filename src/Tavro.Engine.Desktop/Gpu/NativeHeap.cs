using System.Runtime.InteropServices;

namespace Tavro.Engine.Desktop.Gpu;

/// <summary>
/// The heap of the GNU C library, from which Skia and the graphics driver allocate. It sits on freed memory unless told
/// otherwise. On other systems this does nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    // Pictures and meshes are larger than this, and what a frame allocates is smaller.
    private const int SmallestMappedBytes = 512 << 10;
    private const int SpareBytes = 12 << 20;

    /// <summary>Has each large block mapped by itself, so that it returns to the system when it is freed.</summary>
    public static void MapLargeBlocks()
    {
        var set = (delegate* unmanaged<int, int, int>)Function("mallopt");
        if (set is null)
            return;
        set(MapThreshold, SmallestMappedBytes);
        set(TrimThreshold, SpareBytes);
    }

    /// <summary>Hands the freed pages between the small blocks back as well.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Function("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    private static nint Function(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : 0;
}
