using System.Collections.Concurrent;
using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;
using Tavro.Protocol.Matches;
using Tavro.Server.Connections;

namespace Tavro.Server.Matches;

/// <summary>
/// Keeps the running matches, and sees that each is settled once and that both players hear the result. It runs
/// under the switchboard's lock, but for <see cref="TryReceive"/>, which takes only the match's own.
/// </summary>
internal sealed class MatchService(IMatchRecords records, SteadyClock clock)
{
    private const double ResultKeptSeconds = 600;

    /// <summary>Time for a new session to be bound, so that a result can name the player's own balances.</summary>
    private const double BindingSeconds = 2;

    private static readonly Decision NoContest = new(Verdict.Draw, Finish.Clock);

    private readonly HashSet<Match> _unreported = [];
    private readonly List<Match> _reported = [];
    private readonly ConcurrentDictionary<int, Match> _byOwner = [];
    private readonly Dictionary<int, (BattleResult Result, double At)> _lastResults = [];
    private readonly FrameWriter _frame = new();
    private int _nextId = Countdown.FirstArenaRoom;

    public Match Open(MatchKind kind, Session first, Session second)
    {
        var match = new Match(_nextId++, kind, first, second, clock);
        _unreported.Add(match);
        foreach (var fighter in (Fighter[])[match.First, match.Second])
        {
            _byOwner[fighter.Owner] = match;
            _lastResults.Remove(fighter.Owner);
            fighter.Session.Withdraw(PacketType.MatchFound, PacketType.CombatStart, PacketType.BattleResult);
            fighter.Session.Withdraw(PacketType.KnockdownCall, PacketType.GetUpCall);
        }
        return match;
    }

    /// <summary>Whether the player behind the session is in an undecided match, on either connection.</summary>
    public bool IsFighting(Session session) => MatchOf(session) is { Decision: null };

    public void Receive(Session session, in ObjectHeader header, FrameReader payload)
    {
        var match = MatchOf(session);
        if (match?.Has(session) == true)
            lock (match.Gate)
                match.Receive(match.FighterOf(header.Owner), header, payload);
        else if (match is null && header is { Type: PacketType.Vitals, Room: not ObjectHeader.NoRoom })
            Dismiss(session, header.Owner);
    }

    /// <summary>
    /// Takes a fighter's frame to his match at once, on the receiving thread. False when the frame needs the
    /// switchboard: he is in no match, or says goodbye.
    /// </summary>
    public bool TryReceive(Session session, in ObjectHeader header, FrameReader payload)
    {
        if (MatchOf(session) is not { } match || !match.Has(session) || header.Room == ObjectHeader.NoRoom)
            return false;
        lock (match.Gate)
            match.Receive(match.FighterOf(header.Owner), header, payload);
        return true;
    }

    /// <summary>
    /// The player walks out, if he is in an undecided match. A street fighter says so on his other connection, which
    /// speaks for him only when both are bound to his account.
    /// </summary>
    public bool TryLeave(Session session)
    {
        if (MatchOf(session) is not { Decision: null } match)
            return false;
        var fighter = match.FighterOf(session.Owner!.Value);
        if (!IsSamePlayer(fighter.Session, session))
            return false;
        lock (match.Gate)
        {
            fighter.HasLeft = true;
            match.Forfeit(fighter);
        }
        return true;
    }

    /// <summary>A session has closed.</summary>
    public void Abandon(Session session)
    {
        if (MatchOf(session) is { } match && match.Has(session))
            lock (match.Gate)
                match.Forfeit(match.FighterOf(session.Owner!.Value));
    }

    public void Tick()
    {
        for (var index = _reported.Count - 1; index >= 0; index--)
        {
            var match = _reported[index];
            if (!match.IsClosed)
                continue;
            // Only while he has not gone on to another match.
            foreach (var fighter in (ReadOnlySpan<Fighter>)[match.First, match.Second])
                _byOwner.TryRemove(KeyValuePair.Create(fighter.Owner, match));
            _reported.RemoveAt(index);
        }
        foreach (var (owner, last) in _lastResults)
            if (clock.Now - last.At > ResultKeptSeconds)
                _lastResults.Remove(owner);

        foreach (var match in _unreported)
        {
            lock (match.Gate)
                match.Tick();
            if (match.Decision is { } decision)
                match.Settlement ??= Settle(match, decision);
            if (match.Settlement is not { IsCompleted: true } settlement)
                continue;
            _unreported.Remove(match);
            _reported.Add(match);
            Report(match, match.First, settlement.Result.First);
            Report(match, match.Second, settlement.Result.Second);
        }
    }

    // An owner hash is no proof: every game in the city hears it. A guest is known only by his own session.
    private static bool IsSamePlayer(Session one, Session other) =>
        one == other || one.Account is { } account && account.Id == other.Account?.Id;

    private Match? MatchOf(Session session) => session.Owner is { } owner ? _byOwner.GetValueOrDefault(owner) : null;

    private Task<(BattleResult First, BattleResult Second)> Settle(Match match, Decision decision)
    {
        var (first, second) = (match.First.Session.Account?.Id, match.Second.Session.Account?.Id);
        var nobodyCame = !match.HasBegun && decision.Verdict == Verdict.Draw;
        return nobodyCame
            ? Task.FromResult((records.Unpaid(first, decision), records.Unpaid(second, decision.ForSecond)))
            : records.Settle(match.Kind, first, second, decision);
    }

    private void Report(Match match, Fighter fighter, BattleResult result)
    {
        if (_byOwner.GetValueOrDefault(fighter.Owner) != match)
            return;
        _lastResults[fighter.Owner] = (result, clock.Now);
        fighter.Session.Withdraw(PacketType.MatchFound, PacketType.CombatStart);
        if (!fighter.HasLeft)
            fighter.Session.Tell(PacketType.BattleResult, result);
    }

    // A game that fights on in a match that is over was cut off from the server, or the server has been restarted.
    private void Dismiss(Session session, int owner)
    {
        if (!_lastResults.TryGetValue(owner, out var last))
        {
            if (clock.Now - session.OpenedAt < BindingSeconds)
                return;
            last = _lastResults[owner] = (records.Unpaid(session.Account?.Id, NoContest), clock.Now);
        }
        session.Send(_frame.Begin(EventHeader.Of(PacketType.BattleResult, wantsAck: false)).Write(last.Result).Written);
    }
}
