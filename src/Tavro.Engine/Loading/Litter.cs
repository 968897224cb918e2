namespace Tavro.Engine.Loading;

/// <summary>What building and unloading leave on the heap.</summary>
public static class Litter
{
    /// <summary>Collects it and gives the room back to the system. The game pauses, so do it behind a loading screen.</summary>
    public static void Clear() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
