/*
 * Runs one ring from the moment players claim its corners until their fight is over. Claims,
 * releases and the regular ticks all lead to Tick, which derives the holders afresh from the
 * claims, tells the city of corners that changed, and starts, cancels or advances the countdown.
 * When the count reaches nought, both players' claims are dropped and a street match opens, which
 * a RingBroadcast then shows until it reports its end.
 */
using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;
using Tavro.Server.Connections;
using Tavro.Server.Matches;

namespace Tavro.Server.Cities;

/// <summary>A ring in a city: who stands in its two corners, their countdown, and then their fight.</summary>
internal sealed class StreetRing(int index, City city, MatchService matches, SessionTable onlookers, SteadyClock clock)
{
    private const int CountdownSeconds = 3;

    /// <summary>Everybody who stands in a corner, in order of arrival. The first of each corner holds it.</summary>
    private readonly List<(Citizen Citizen, bool IsSecond)> _claims = [];
    /// <summary>
    /// What the city was last told of each corner, so that only changes are sent; newcomers are
    /// told from it too.
    /// </summary>
    private (bool First, bool Second) _shownTaken;
    private (Citizen First, Citizen Second)? _pair;
    private int _counter;
    private double _nextCountAt;
    private RingBroadcast? _fight;

    public bool IsDeserted => _claims.Count == 0 && _fight is null;

    public void Claim(Citizen citizen, bool isSecond)
    {
        _claims.Add((citizen, isSecond));
        Tick();
    }

    /// <summary>Called at every tick for a player who has gone to the arena, so it allocates nothing.</summary>
    public void Release(Citizen citizen)
    {
        var released = false;
        // Backwards, so that a removal shifts only claims already looked at.
        for (var index = _claims.Count - 1; index >= 0; index--)
        {
            if (_claims[index].Citizen != citizen)
                continue;
            _claims.RemoveAt(index);
            released = true;
        }
        if (released)
            Tick();
    }

    /// <summary>Tells a newcomer what goes on here.</summary>
    public void Describe(Citizen newcomer)
    {
        if (_shownTaken.First)
            Echo(newcomer, isSecond: false, isTaken: true);
        if (_shownTaken.Second)
            Echo(newcomer, isSecond: true, isTaken: true);
        _fight?.Announce(newcomer);
    }

    public void Tick()
    {
        _fight?.Tick();
        if (_fight is { IsOver: true })
            _fight = null;

        var (first, second) = (HolderOf(isSecond: false), HolderOf(isSecond: true));
        // A running fight keeps both corners taken, though its fighters' claims are gone.
        ShowCorner(ref _shownTaken.First, isSecond: false, first is not null || _fight is not null);
        ShowCorner(ref _shownTaken.Second, isSecond: true, second is not null || _fight is not null);

        (Citizen, Citizen)? pair = first is not null && second is not null && _fight is null ? (first, second) : null;
        if (pair != _pair)
        {
            // Must come before the new pair is stored, since Count tells whoever is in _pair: the
            // old pair, or nobody if there was none.
            Count(Countdown.Cancelled);
            (_pair, _counter, _nextCountAt) = (pair, CountdownSeconds, clock.Now);
        }
        if (_pair is var (one, other) && clock.Now >= _nextCountAt)
            CountDown(one, other);
    }

    private Citizen? HolderOf(bool isSecond)
    {
        // Claimants who are fighting are passed over but keep their place in the order.
        foreach (var claim in _claims)
            if (claim.IsSecond == isSecond && !matches.IsFighting(claim.Citizen.Session))
                return claim.Citizen;
        return null;
    }

    private void CountDown(Citizen first, Citizen second)
    {
        Count(_counter);
        // Stepped from the due time, not from now, so a late tick doesn't stretch the countdown.
        // From 3, the counts fall due at 0, 1, 2 and 3 seconds, and the match opens with the last.
        _nextCountAt++;
        if (_counter-- > 0)
            return;

        // Cleared here so that the next tick, finding no pair, sends no cancellation.
        _pair = null;
        _claims.RemoveAll(claim => claim.Citizen == first || claim.Citizen == second);
        var match = matches.Open(MatchKind.Street, first.Session, second.Session);
        _fight = new RingBroadcast(index, match, city, matches, onlookers, clock);
    }

    private void Count(int counter)
    {
        _pair?.First.Session.Tell(PacketType.Countdown, new Countdown(counter, index));
        _pair?.Second.Session.Tell(PacketType.Countdown, new Countdown(counter, index));
    }

    private void ShowCorner(ref bool isShownTaken, bool isSecond, bool isTaken)
    {
        if (isShownTaken == isTaken)
            return;
        isShownTaken = isTaken;
        foreach (var citizen in city.Citizens)
            Echo(citizen, isSecond, isTaken);
    }

    private void Echo(Citizen listener, bool isSecond, bool isTaken) =>
        listener.Session.Tell(PacketType.Corner, new CornerClaim(isTaken, index, isSecond));
}
