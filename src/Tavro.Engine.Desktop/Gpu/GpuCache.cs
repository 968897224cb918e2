namespace Tavro.Engine.Desktop.Gpu;

/// <summary>The GPU's copies of engine objects: made at first use, and freed once they have gone unused for a while.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> create) : IDisposable
    where TKey : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TKey, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private long _frame;

    public TCopy this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
                _entries[key] = entry = new Entry(create(key));
            entry.LastUsed = _frame;
            return entry.Copy;
        }
    }

    public bool Has(TKey key) => _entries.ContainsKey(key);

    /// <summary>Counts as a use, without making a copy that is not there.</summary>
    public void Keep(TKey? key)
    {
        if (key is not null && _entries.TryGetValue(key, out var entry))
            entry.LastUsed = _frame;
    }

    /// <summary>Frees what has not been used in this frame, nor in so many before it.</summary>
    public void EndFrame(int framesKept)
    {
        foreach (var (key, entry) in _entries)
            if (_frame - entry.LastUsed > framesKept && _entries.Remove(key))
                entry.Copy.Dispose();
        _frame++;
    }

    /// <summary>Frees every copy.</summary>
    public void Clear()
    {
        foreach (var entry in _entries.Values)
            entry.Copy.Dispose();
        _entries.Clear();
    }

    public void Dispose() => Clear();

    private sealed record Entry(TCopy Copy)
    {
        public long LastUsed { get; set; }
    }
}
