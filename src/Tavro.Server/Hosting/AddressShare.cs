using System.Net;

namespace Tavro.Server.Hosting;

/// <summary>Lets each address hold so many of a thing at once, such as connections. Any thread may call it.</summary>
internal sealed class AddressShare(int limit)
{
    // Only the addresses that hold something, so the table is no larger than what is held.
    private readonly Dictionary<IPAddress, int> _held = [];
    private readonly Lock _lock = new();

    /// <summary>Takes one for the address (IPv6 by its /64), or yields null when it holds all of its share.</summary>
    public Holding? TryTake(IPAddress? address)
    {
        var sender = address is null ? IPAddress.None : Network.Of(address);
        lock (_lock)
        {
            var held = _held.GetValueOrDefault(sender);
            if (held >= limit)
                return null;
            _held[sender] = held + 1;
        }
        return new Holding(this, sender);
    }

    private void GiveBack(IPAddress sender)
    {
        lock (_lock)
            if (_held[sender] is var held && held > 1)
                _held[sender] = held - 1;
            else
                _held.Remove(sender);
    }

    /// <summary>One thing held, given back when disposed, once.</summary>
    public sealed class Holding(AddressShare share, IPAddress sender) : IDisposable
    {
        private int _isGivenBack;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _isGivenBack, 1) == 0)
                share.GiveBack(sender);
        }
    }
}
