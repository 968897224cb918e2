using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using Tavro.Protocol.Frames;
using Tavro.Server.Accounts;
using Tavro.Server.Hosting;

namespace Tavro.Server.Connections;

/// <summary>
/// The live sessions of one connection. It changes under the switchboard's lock; <see cref="Find"/> may be called on
/// any thread beside it.
/// </summary>
/// <remarks>
/// A session that has not confirmed its id may be a stranger's, who wrote another's address on his datagrams. Those are
/// kept apart, in a room of their own and only for a few seconds, and each gives way to a newer one from its address:
/// however many a stranger opens, he takes no confirmed player's place, and the game behind the address he forges still
/// confirms the id that it was sent.
/// </remarks>
/// <param name="mostPerHost">
/// How many confirmed sessions one address, or one IPv6 /64, may hold, so that one host alone can't fill the table.
/// </param>
internal sealed class SessionTable(IDatagramSender sender, SteadyClock clock, int mostPerHost)
{
    public const double SilenceSeconds = 10;

    /// <summary>Confirmed sessions, of all hosts together.</summary>
    public const int MostSessions = 8192;

    /// <summary>Sessions that have yet to confirm their id, of all hosts together, besides the confirmed ones.</summary>
    public const int MostUnconfirmed = 1024;

    /// <summary>
    /// A game confirms its id within a round trip, so this many at once is room for a houseful of games that start
    /// together behind one address.
    /// </summary>
    public const int MostUnconfirmedPerHost = 16;

    /// <summary>A game hears its id again with each datagram, a ping a second at least, so this is a few tries.</summary>
    public const double UnconfirmedSeconds = 5;

    /// <summary>Games ping every second, so a session that is quiet for this long has been left behind.</summary>
    private const double AbandonedSeconds = 2.5;

    private readonly byte[] _idKey = RandomNumberGenerator.GetBytes(HMACSHA256.HashSizeInBytes);
    private readonly ConcurrentDictionary<SocketAddress, Session> _byAddress = [];
    private readonly ConcurrentDictionary<int, Session> _byId = [];
    private readonly List<Session> _sessions = [];
    private readonly Dictionary<int, Session> _byOwner = [];
    private readonly Dictionary<IPAddress, int> _confirmedByHost = [];

    /// <summary>The unconfirmed sessions in the order in which they opened, and so of their going.</summary>
    private readonly LinkedList<Session> _unconfirmed = [];
    private readonly Dictionary<Session, LinkedListNode<Session>> _unconfirmedNodes = [];
    private readonly Dictionary<IPAddress, List<Session>> _unconfirmedByHost = [];

    public event Action<Session>? Closed;

    /// <summary>
    /// The confirmed sessions, under the switchboard's lock. A list, so that the ticks walk it without allocating.
    /// </summary>
    public List<Session> All => _sessions;

    /// <summary>Changes whenever a confirmed session comes or goes, or a session names its owner or account.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// The session of a datagram's sender, opened if he is new. Null when the server is full, or his host holds all
    /// the confirmed sessions that it may.
    /// </summary>
    public Session? Hear(SocketAddress address, int bytes)
    {
        if (_byAddress.TryGetValue(address, out var session))
        {
            session.Hear(bytes);
            return session;
        }

        var host = Network.Of(Session.HostOf(address));
        if (!HasRoomToConfirm(host))
            return null;
        // The oldest gives way. A game whose session went so has it opened again, under the same id, by its
        // acknowledgement: a stranger's hellos keep out no game, whether they come before its hello or after.
        if (_unconfirmedByHost.GetValueOrDefault(host) is { Count: >= MostUnconfirmedPerHost } waiting)
            Close(OldestUnbound(waiting));
        else if (_unconfirmed.Count >= MostUnconfirmed)
            Close(OldestUnbound(_unconfirmed));

        session = Open(address, host);
        session.Hear(bytes);
        session.Greet();
        return session;
    }

    /// <summary>The session of that address, if it has one. Without a lock, and without hearing from it.</summary>
    public Session? Find(SocketAddress address) => _byAddress.GetValueOrDefault(address);

    /// <summary>
    /// Takes an acknowledgement. That of the session frames confirms the session only with its own id, which nobody
    /// can write who has not received it, and only while its host and the table have room for it.
    /// </summary>
    /// <param name="sessionId">The id that the acknowledgement carries after its type, if it carries one.</param>
    public void Acknowledge(Session session, PacketType type, int? sessionId)
    {
        if (type != PacketType.Session || session.IsConfirmed)
        {
            session.Acknowledge(type, sessionId);
            return;
        }
        if (sessionId != session.Id || !HasRoomToConfirm(session.Origin))
            return;

        Unwait(session);
        _sessions.Add(session);
        _confirmedByHost[session.Origin] = _confirmedByHost.GetValueOrDefault(session.Origin) + 1;
        session.Confirm();
        Version++;
    }

    /// <summary>A session keeps the first account that it is bound to.</summary>
    public Session? Bind(int id, Account account)
    {
        if (!_byId.TryGetValue(id, out var session))
            return null;
        if (session.Account is null)
            (session.Account, Version) = (account, Version + 1);
        return session.Account.Id == account.Id ? session : null;
    }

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
        Version++;
        return true;
    }

    public void Close(Session session)
    {
        if (_byId.GetValueOrDefault(session.Id) != session)
            return;
        _byAddress.TryRemove(session.Address, out _);
        _byId.TryRemove(session.Id, out _);
        // Nothing but the table has heard from an unconfirmed session.
        if (!session.IsConfirmed)
        {
            Unwait(session);
            return;
        }

        _sessions.Remove(session);
        if (_confirmedByHost[session.Origin] is var count and > 1)
            _confirmedByHost[session.Origin] = count - 1;
        else
            _confirmedByHost.Remove(session.Origin);
        if (session.Owner is { } owner)
            _byOwner.Remove(owner);
        Version++;
        Closed?.Invoke(session);
    }

    public void Tick()
    {
        while (_unconfirmed.First?.Value is { } oldest && clock.Now - oldest.OpenedAt >= UnconfirmedSeconds)
            Close(oldest);

        // From the end, since a session that has fallen silent leaves the list.
        var now = clock.Now;
        for (var index = _sessions.Count - 1; index >= 0; index--)
        {
            var session = _sessions[index];
            if (now - session.HeardAt >= SilenceSeconds)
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

    /// <summary>
    /// One that is bound came from a game that holds a token and heard its id, so it gives way only when all are:
    /// opened again, it would be a guest, and its game would not know.
    /// </summary>
    private static Session OldestUnbound(IEnumerable<Session> waiting) =>
        waiting.FirstOrDefault(session => session.Account is null) ?? waiting.First();

    private bool HasRoomToConfirm(IPAddress host) =>
        _sessions.Count < MostSessions && _confirmedByHost.GetValueOrDefault(host) < mostPerHost;

    private Session Open(SocketAddress address, IPAddress host)
    {
        var id = IdOf(address);
        while (_byId.ContainsKey(id))
            id = RandomNumberGenerator.GetInt32(1, int.MaxValue);

        var session = new Session(id, address, host, sender, clock);
        _byAddress[session.Address] = _byId[id] = session;
        _unconfirmedNodes[session] = _unconfirmed.AddLast(session);
        if (!_unconfirmedByHost.TryGetValue(host, out var waiting))
            waiting = _unconfirmedByHost[host] = [];
        waiting.Add(session);
        return session;
    }

    /// <summary>
    /// A keyed hash of the address and the time, so that an unconfirmed session that gave way to newer hellos opens
    /// again under the same id when its game's acknowledgement comes, and is confirmed by it. A later span of
    /// <see cref="UnconfirmedSeconds"/> gives another id, as does a table that has been made anew.
    /// </summary>
    private int IdOf(SocketAddress address)
    {
        Span<byte> source = stackalloc byte[address.Size + sizeof(long)];
        address.Buffer.Span[..address.Size].CopyTo(source);
        BinaryPrimitives.WriteInt64LittleEndian(source[address.Size..], (long)(clock.Now / UnconfirmedSeconds));
        Span<byte> hash = stackalloc byte[HMACSHA256.HashSizeInBytes];
        HMACSHA256.HashData(_idKey, source, hash);
        return Math.Max(1, BinaryPrimitives.ReadInt32LittleEndian(hash) & int.MaxValue);
    }

    private void Unwait(Session session)
    {
        if (!_unconfirmedNodes.Remove(session, out var node))
            return;
        _unconfirmed.Remove(node);
        var waiting = _unconfirmedByHost[session.Origin];
        waiting.Remove(session);
        if (waiting.Count == 0)
            _unconfirmedByHost.Remove(session.Origin);
    }
}
