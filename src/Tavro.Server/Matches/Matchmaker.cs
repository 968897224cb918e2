/*
 * Quick and ranked searches wait in one list, in order of arrival. Search adds to its end and runs
 * Tick, which offers each entry to Serve; a search ends in a match, a refusal, or because its
 * player is already fighting. Nothing here locks the list, so calls must not overlap.
 */
using Tavro.Protocol.Frames;
using Tavro.Protocol.Matches;
using Tavro.Server.Connections;

namespace Tavro.Server.Matches;

/// <summary>The queues for quick and ranked matches. Whoever has waited longest is served first.</summary>
internal sealed class Matchmaker(MatchService matches, IMatchRecords records, SteadyClock clock)
{
    /// <summary>How long a ranked search waits for its session to be bound before it is refused.</summary>
    private const double BindingSeconds = 3;

    private readonly List<(Session Session, bool IsRanked, double Since)> _queue = [];

    public void Search(Session session, MatchSearch search)
    {
        // Done first, so that a repeated search goes to the back instead of standing in the queue
        // twice.
        Forget(session);
        if (!search.IsSearching)
            return;
        // His goodbye to an earlier match was lost, or he never heard of that match.
        matches.TryLeave(session);
        session.InviteToBind();
        _queue.Add((session, search.IsRanked, clock.Now));
        Tick();
    }

    public void Forget(Session session) => _queue.RemoveAll(seeker => seeker.Session == session);

    public void Tick()
    {
        // Serve removes a partner only from behind i, so i still marks the served search. Stepping
        // back after its removal keeps the next one from being skipped.
        for (var i = 0; i < _queue.Count; i++)
            if (Serve(i))
                _queue.RemoveAt(i--);
    }

    /// <summary>True when that search is over.</summary>
    private bool Serve(int place)
    {
        var (session, isRanked, since) = _queue[place];
        if (matches.IsFighting(session))
            return true;
        // An unbound ranked search keeps its place until the time is up; Refuse then returns true
        // and so ends it.
        if (isRanked && session.Account is null)
            return clock.Now - since >= BindingSeconds && Refuse(session);

        // Looking behind is enough, since every earlier search has already been tried against this
        // one.
        for (var i = place + 1; i < _queue.Count; i++)
        {
            var other = _queue[i].Session;
            if (_queue[i].IsRanked != isRanked || !CanMeet(session, other, isRanked))
                continue;
            _queue.RemoveAt(i);
            var match = matches.Open(isRanked ? MatchKind.Ranked : MatchKind.Quick, session, other);
            Announce(match, session, other);
            Announce(match, other, session);
            return true;
        }
        return false;
    }

    /// <summary>
    /// A ranked opponent needs an account, while a quick one may be a guest. Two sessions of one
    /// account never meet.
    /// </summary>
    private bool CanMeet(Session seeker, Session other, bool isRanked) =>
        !matches.IsFighting(other) && (other.Account is { } account ? account.Id != seeker.Account?.Id : !isRanked);

    private static bool Refuse(Session session)
    {
        var refusal = new FrameWriter().Begin(FrameKind.SessionError).Write("Ranked matches need an account");
        session.SendUntilAcknowledged(PacketType.Session, refusal);
        return true;
    }

    private void Announce(Match match, Session to, Session opponent)
    {
        // Serve and CanMeet have made sure that both sides of a ranked match have accounts.
        var card = match.Kind == MatchKind.Ranked ? records.CardOf(opponent.Account!.Id) : null;
        to.Tell(
            PacketType.MatchFound,
            frame =>
            {
                frame.Write(match.Id);
                card?.WriteTo(frame);
            }
        );
    }
}
