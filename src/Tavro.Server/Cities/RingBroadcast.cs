using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;
using Tavro.Server.Connections;
using Tavro.Server.Matches;

namespace Tavro.Server.Cities;

/// <summary>
/// Shows one street fight to the onlookers: its start, the fighters' animations, and its end. The animations go out
/// under the match's gate, as they come in, on the World port's thread; the onlookers are sessions of the Fight port,
/// so they are chosen under the switchboard's lock, at its ticks, and that copy is all that the World port reads.
/// </summary>
internal sealed class RingBroadcast
{
    /// <summary>Onlookers tell the fighters apart only once they have heard from both, so each pose is repeated.</summary>
    private const double RepeatSeconds = 1;

    private readonly FrameWriter _frame = new();
    private readonly int _ring;
    private readonly Match _match;
    private readonly City _city;
    private readonly MatchService _matches;
    private readonly SessionTable _onlookers;
    private readonly SteadyClock _clock;
    private bool _isAnnounced;
    private double _nextRepeatAt;

    /// <summary>Empty until the fight is announced and after its end. Replaced whole, under the match's gate.</summary>
    private Session[] _watchers = [];
    private int _watchersVersion;

    public RingBroadcast(
        int ring,
        Match match,
        City city,
        MatchService matches,
        SessionTable onlookers,
        SteadyClock clock
    )
    {
        (_ring, _match, _city, _matches, _onlookers, _clock) = (ring, match, city, matches, onlookers, clock);
        match.Posed += Show;
    }

    public bool IsOver { get; private set; }

    /// <summary>Tells an onlooker of the fight, if it has begun. The smaller owner hash is fighter 0.</summary>
    public void Announce(Citizen citizen)
    {
        if (!_isAnnounced || _match.Has(citizen.Session))
            return;
        var (first, second) =
            _match.First.Owner < _match.Second.Owner ? (_match.First, _match.Second) : (_match.Second, _match.First);
        var notice = new RingFightNotice(Started: 1, _ring);
        citizen.Session.Tell(PacketType.RingFight, frame => frame.Write(notice).Write(first.Skin).Write(second.Skin));
    }

    /// <summary>Under the switchboard's lock.</summary>
    public void Tick()
    {
        // The fighters' frames begin and decide the match on a port's thread, under its gate.
        bool isClosed,
            hasBegun;
        lock (_match.Gate)
            (isClosed, hasBegun) = (_match.IsClosed, _match.HasBegun);

        if (isClosed)
        {
            End();
        }
        else if (hasBegun && !_isAnnounced)
        {
            _isAnnounced = true;
            _city.Citizens.ForEach(Announce);
            ChooseWatchers();
        }
        else if (_isAnnounced && _clock.Now >= _nextRepeatAt)
        {
            // Who fights elsewhere changes without a word to the table, so the onlookers are chosen anew at each repeat.
            _nextRepeatAt = _clock.Now + RepeatSeconds;
            ChooseWatchers();
            lock (_match.Gate)
            {
                Show(_match.First);
                Show(_match.Second);
            }
        }
        else if (_isAnnounced && _onlookers.Version != _watchersVersion)
        {
            ChooseWatchers();
        }
    }

    private void End()
    {
        IsOver = true;
        lock (_match.Gate)
            _watchers = [];
        foreach (var citizen in _city.Citizens)
            if (_isAnnounced && !_match.Has(citizen.Session))
                citizen.Session.Tell(PacketType.RingFight, new RingFightNotice(Started: 0, _ring));
    }

    /// <summary>Under the switchboard's lock, which guards the sessions, their matches and their accounts.</summary>
    private void ChooseWatchers()
    {
        var watchers = _onlookers.All.FindAll(IsWatching).ToArray();
        _watchersVersion = _onlookers.Version;
        lock (_match.Gate)
            _watchers = watchers;
    }

    /// <summary>Under the match's gate.</summary>
    private void Show(Fighter fighter)
    {
        if (fighter.Pose is not var (header, pose))
            return;
        // Under the fighters' own object id, a game that is in a fight would take it for its opponent's.
        var frame = _frame.Begin(header with { Room = _ring, ObjectId = 0 }).Write(pose).Written;
        foreach (var session in _watchers)
            session.Send(frame);
    }

    // A street fighter's own Fight session may never have named its owner, but it is bound to his account.
    private bool IsWatching(Session session) =>
        session.IsConfirmed
        && !_matches.IsFighting(session)
        && !(session.Account is { } account && _match.Has(account));
}
