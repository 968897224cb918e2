namespace Tavro.Server.Hosting;

/// <summary>Lets each address do a thing so many times in any span of the window's length. Any thread may call it.</summary>
internal sealed class AddressQuota(int limit, TimeSpan window, TimeProvider time)
{
    // The times of each address's uses within the last window, oldest first.
    private readonly Dictionary<string, List<DateTimeOffset>> _uses = [];
    private readonly Lock _lock = new();
    private DateTimeOffset _nextSweep;

    /// <summary>Takes one use, or yields false when the address has had all of its own.</summary>
    public bool TryTake(string address)
    {
        lock (_lock)
        {
            var now = time.GetUtcNow();
            if (now >= _nextSweep)
                Sweep(now);
            if (!_uses.TryGetValue(address, out var uses))
                _uses[address] = uses = [];
            uses.RemoveRange(0, uses.FindIndex(used => now - used < window) is >= 0 and var first ? first : uses.Count);
            if (uses.Count >= limit)
                return false;
            uses.Add(now);
            return true;
        }
    }

    /// <summary>Gives back the latest use, for a thing that did not happen after all.</summary>
    public void GiveBack(string address)
    {
        lock (_lock)
            if (_uses.TryGetValue(address, out var uses) && uses.Count > 0)
                uses.RemoveAt(uses.Count - 1);
    }

    /// <summary>Forgets the addresses that have used nothing for a window, so that passers-by don't pile up.</summary>
    private void Sweep(DateTimeOffset now)
    {
        foreach (var (address, uses) in _uses)
            if (uses.Count == 0 || now - uses[^1] >= window)
                _uses.Remove(address);
        _nextSweep = now + window;
    }
}
