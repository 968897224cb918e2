namespace Tavro.Engine.Loading;

/// <summary>
/// Marks a loading screen, where a pause goes unnoticed. Behind it the litter of loading is cleared, and the host gets
/// ready to draw what would otherwise stall the first frame that shows it.
/// </summary>
public sealed class Curtain : Component
{
    private const long MostLitterBytes = 24 << 20;

    private long _allocatedWhenClear;

    protected internal override void OnUpdate()
    {
        if (!Background.IsBusy && GC.GetTotalAllocatedBytes() - _allocatedWhenClear > MostLitterBytes)
            Clear();
    }

    protected override void OnDisable() => Clear();

    private void Clear()
    {
        Litter.Clear();
        _allocatedWhenClear = GC.GetTotalAllocatedBytes();
    }
}
