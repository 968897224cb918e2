using Tavro.Server.Connections;

namespace Tavro.Server.Cities;

/// <summary>
/// Watches how many frames wait too long to be relayed, once a second, and bends when the server cannot keep up: near
/// frames are thinned, halving with each late second, and eased again one step after each calm spell. It says so once
/// when it starts to bend, and once when it has served everything in full for a while again.
/// </summary>
/// <param name="framesOffered">How many frames have come to be relayed since it was last asked.</param>
internal sealed class CrowdGauge(
    CrowdOptions crowd,
    SteadyClock clock,
    Func<double> lateShare,
    Func<long> framesOffered,
    Action<string> log
)
{
    private const double WindowSeconds = 1;

    /// <summary>How long it must serve in full before it counts as recovered.</summary>
    private const double RecoverySeconds = 10;

    /// <summary>
    /// The longest calm spell that it waits for before easing a step. A crowd that the server carries only while
    /// thinned would otherwise swing it back and forth every few seconds, and late frames with it.
    /// </summary>
    private const int LongestCalmWait = 16;

    /// <summary>
    /// The share of the frames a second that it bent for, below which the crowd has thinned: it may then ease again
    /// after any calm second.
    /// </summary>
    private const double ThinnedCrowd = 0.75;

    private double _windowEndsAt = clock.Now + WindowSeconds;
    private double? _bentSince;
    private double _fullSince;
    private double? _easedAt;
    private int _lateSeconds;
    private int _calmSeconds;
    private int _calmWait = 1;
    private long _offeredAtBend;

    /// <summary>Near frames pass one in this many. Read on any thread.</summary>
    public int Thinning { get; private set; } = 1;

    /// <summary>On the ticking thread only.</summary>
    public void Tick()
    {
        if (clock.Now < _windowEndsAt)
            return;
        _windowEndsAt = clock.Now + WindowSeconds;
        var (share, offered) = (lateShare(), framesOffered());
        _lateSeconds = share > crowd.LateShare ? _lateSeconds + 1 : 0;
        _calmSeconds = share < crowd.CalmShare ? _calmSeconds + 1 : 0;

        var thinning = Thinning;
        if (_lateSeconds >= crowd.LateSecondsToBend)
        {
            thinning = Math.Min(crowd.MostThinning, Thinning * 2);
            // Late again before it could count as recovered: the crowd has not thinned, so it waits longer next time.
            if (clock.Now - _easedAt < RecoverySeconds)
                _calmWait = Math.Min(LongestCalmWait, _calmWait * 2);
            (_easedAt, _offeredAtBend) = (null, offered);
        }
        else if (Thinning > 1)
        {
            if (offered < _offeredAtBend * ThinnedCrowd)
                _calmWait = 1;
            if (_calmSeconds >= _calmWait)
                (thinning, _calmSeconds, _easedAt) = (Thinning / 2, 0, clock.Now);
        }
        if (thinning == 1 && Thinning > 1)
            _fullSince = clock.Now;
        Thinning = thinning;

        if (thinning > 1 && _bentSince is null)
        {
            _bentSince = clock.Now;
            log(
                $"The cities are more crowded than this machine can serve in full ({share:P0} of frames late): "
                    + "players get fewer frames of those near them until the crowd thins"
            );
        }
        else if (thinning == 1 && clock.Now - _fullSince >= RecoverySeconds && _bentSince is { } since)
        {
            (_bentSince, _calmWait) = (null, 1);
            log($"The cities are served in full again, after {clock.Now - since:0} s");
        }
    }
}
