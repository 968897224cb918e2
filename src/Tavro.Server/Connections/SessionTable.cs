using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using Tavro.Server.Accounts;

namespace Tavro.Server.Connections;

/// <summary>
/// The live sessions of one connection. It changes under the switchboard's lock; <see cref="Find"/> may be called on
/// any thread beside it.
/// </summary>
internal sealed class SessionTable(IDatagramSender sender, SteadyClock clock)
{
    public const double SilenceSeconds = 10;

    /// <summary>Games ping every second, so a session that is quiet for this long has been left behind.</summary>
    private const double AbandonedSeconds = 2.5;
    private const int MostSessions = 8192;

    private readonly ConcurrentDictionary<SocketAddress, Session> _byAddress = [];
    private readonly ConcurrentDictionary<int, Session> _byId = [];
    private readonly Dictionary<int, Session> _byOwner = [];

    public event Action<Session>? Closed;

    public IEnumerable<Session> All => _byId.Select(entry => entry.Value);

    /// <summary>The session of a datagram's sender, opened if he is new. Null when the server is full.</summary>
    public Session? Hear(SocketAddress address)
    {
        if (!_byAddress.TryGetValue(address, out var session))
            return _byId.Count < MostSessions ? Open(address) : null;
        session.HeardAt = clock.Now;
        return session;
    }

    /// <summary>The session of that address, if it has one. Without a lock, and without hearing from it.</summary>
    public Session? Find(SocketAddress address) => _byAddress.GetValueOrDefault(address);

    /// <summary>A session keeps the first account that it is bound to.</summary>
    public Session? Bind(int id, Account account) =>
        _byId.TryGetValue(id, out var session) && (session.Account ??= account).Id == account.Id ? session : null;

    /// <summary>Whether the session may send frames under that owner hash. Its first hash is its only one.</summary>
    public bool Claim(Session session, int owner, SessionTable otherConnection)
    {
        if (session.Owner is { } own)
            return own == owner;
        if (
            otherConnection._byOwner.TryGetValue(owner, out var twin)
            && !IsSamePlayer(session, twin)
            && !IsAbandoned(twin)
        )
            return false;

        // A game that restarts its connection comes back from a new port.
        if (_byOwner.TryGetValue(owner, out var holder))
        {
            if (!holder.Host.Equals(session.Host) || !IsAbandoned(holder))
                return false;
            Close(holder);
        }

        session.Owner = owner;
        _byOwner[owner] = session;
        return true;
    }

    public void Close(Session session)
    {
        _byAddress.TryRemove(session.Address, out _);
        _byId.TryRemove(session.Id, out _);
        if (session.Owner is { } owner)
            _byOwner.Remove(owner);
        Closed?.Invoke(session);
    }

    public void Tick()
    {
        foreach (var session in All)
        {
            if (clock.Now - session.HeardAt >= SilenceSeconds)
                Close(session);
            else
                session.Resend();
        }
    }

    private static bool IsSamePlayer(Session one, Session other) =>
        one.Host.Equals(other.Host)
        && (one.Account is null || other.Account is null || one.Account.Id == other.Account.Id);

    private bool IsAbandoned(Session session) => clock.Now - session.HeardAt >= AbandonedSeconds;

    private Session Open(SocketAddress address)
    {
        int id;
        do id = RandomNumberGenerator.GetInt32(1, int.MaxValue);
        while (_byId.ContainsKey(id));

        var session = new Session(id, address, sender, clock);
        _byAddress[session.Address] = _byId[id] = session;
        session.Greet();
        return session;
    }
}
