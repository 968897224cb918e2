using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using Tavro.Server.Accounts;
using Tavro.Server.Hosting;

namespace Tavro.Server.Connections;

/// <summary>
/// The live sessions of one connection. It changes under the switchboard's lock; <see cref="Find"/> may be called on
/// any thread beside it.
/// </summary>
/// <param name="mostPerHost">
/// How many sessions one address, or one IPv6 /64, may hold, so that one host alone can't fill the table.
/// </param>
internal sealed class SessionTable(IDatagramSender sender, SteadyClock clock, int mostPerHost)
{
    public const double SilenceSeconds = 10;

    /// <summary>Games ping every second, so a session that is quiet for this long has been left behind.</summary>
    private const double AbandonedSeconds = 2.5;
    private const int MostSessions = 8192;

    private readonly ConcurrentDictionary<SocketAddress, Session> _byAddress = [];
    private readonly ConcurrentDictionary<int, Session> _byId = [];
    private readonly List<Session> _sessions = [];
    private readonly Dictionary<int, Session> _byOwner = [];
    private readonly Dictionary<IPAddress, int> _countByHost = [];

    public event Action<Session>? Closed;

    /// <summary>Under the switchboard's lock. A list, so that the ticks walk it without allocating.</summary>
    public List<Session> All => _sessions;

    /// <summary>
    /// The session of a datagram's sender, opened if he is new. Null when the server is full, or his host holds all
    /// the sessions that it may.
    /// </summary>
    public Session? Hear(SocketAddress address, int bytes)
    {
        if (_byAddress.TryGetValue(address, out var session))
        {
            session.Hear(bytes);
            return session;
        }

        var host = Network.Of(Session.HostOf(address));
        var hostCount = _countByHost.GetValueOrDefault(host);
        if (_byId.Count >= MostSessions || hostCount >= mostPerHost)
            return null;
        _countByHost[host] = hostCount + 1;
        session = Open(address);
        session.Hear(bytes);
        session.Greet();
        return session;
    }

    /// <summary>The session of that address, if it has one. Without a lock, and without hearing from it.</summary>
    public Session? Find(SocketAddress address) => _byAddress.GetValueOrDefault(address);

    /// <summary>A session keeps the first account that it is bound to.</summary>
    public Session? Bind(int id, Account account) =>
        _byId.TryGetValue(id, out var session) && (session.Account ??= account).Id == account.Id ? session : null;

    /// <summary>
    /// Whether the session may send frames under that owner hash. Its first hash is its only one, and on this
    /// connection the hash is its first user's until he is gone.
    /// </summary>
    public bool Claim(Session session, int owner, SessionTable otherConnection)
    {
        if (session.Owner is { } own)
            return own == owner;
        if (
            otherConnection._byOwner.TryGetValue(owner, out var twin)
            && !MayBeSamePlayer(session, twin)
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
        if (_byId.GetValueOrDefault(session.Id) != session)
            return;
        _byAddress.TryRemove(session.Address, out _);
        _byId.TryRemove(session.Id, out _);
        _sessions.Remove(session);
        var host = Network.Of(session.Host);
        if (_countByHost[host] is var count and > 1)
            _countByHost[host] = count - 1;
        else
            _countByHost.Remove(host);
        if (session.Owner is { } owner)
            _byOwner.Remove(owner);
        Closed?.Invoke(session);
    }

    public void Tick()
    {
        // From the end, since a session that has fallen silent leaves the list.
        for (var index = _sessions.Count - 1; index >= 0; index--)
        {
            var session = _sessions[index];
            if (clock.Now - session.HeardAt >= SilenceSeconds)
                Close(session);
            else
                session.Resend();
        }
    }

    // A game's two connections are told apart from a stranger's on the same host only by their accounts. A guest's
    // are not, so a shared hash lets neither act for the other: matches hear only from a fighter's own session.
    private static bool MayBeSamePlayer(Session one, Session other) =>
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
        _sessions.Add(session);
        return session;
    }
}
