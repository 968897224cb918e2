namespace Tavro.Server.Cities;

/// <summary>
/// Watches how many of one city's frames wait too long to be relayed, once a second, and bends the city when the server
/// cannot keep up: its near frames are thinned, halving with each late second, and eased again one step after each
/// calm spell. It says so once when it starts to bend, and once when it has served the city in full for a while again.
/// Other cities keep their own.
/// </summary>
internal sealed class CrowdGauge(int room, CrowdOptions crowd, Action<string> log)
{
    /// <summary>In seconds: how often it is to be told of the city's frames.</summary>
    public const double WindowSeconds = 1;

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

    private double? _bentSince;
    private double _fullSince;
    private double? _easedAt;
    private int _lateSeconds;
    private int _calmSeconds;
    private int _calmWait = 1;
    private long _offeredAtBend;

    /// <summary>Near frames pass one in this many. Read on any thread.</summary>
    public int Thinning { get; private set; } = 1;

    /// <summary>Once a window, on one thread at a time.</summary>
    /// <param name="share">The share of the city's frames in the window that waited too long.</param>
    /// <param name="offered">How many of its frames came to be relayed in the window.</param>
    /// <param name="mayBend">False when thinning the city's frames would free nothing.</param>
    /// <param name="isIdle">The relay has hardly been sending: the city counts as calm, however late its frames.</param>
    /// <param name="now">In seconds.</param>
    public void Judge(double share, long offered, bool mayBend, bool isIdle, double now)
    {
        _lateSeconds = share > crowd.LateShare && mayBend ? _lateSeconds + 1 : 0;
        _calmSeconds = share < crowd.CalmShare || isIdle ? _calmSeconds + 1 : 0;

        var thinning = Thinning;
        if (_lateSeconds >= crowd.LateSecondsToBend)
        {
            thinning = Math.Min(crowd.MostThinning, Thinning * 2);
            // Late again before it could count as recovered: the crowd has not thinned, so it waits longer next time.
            if (now - _easedAt < RecoverySeconds)
                _calmWait = Math.Min(LongestCalmWait, _calmWait * 2);
            (_easedAt, _offeredAtBend) = (null, offered);
        }
        else if (Thinning > 1)
        {
            if (offered < _offeredAtBend * ThinnedCrowd)
                _calmWait = 1;
            if (_calmSeconds >= _calmWait)
                (thinning, _calmSeconds, _easedAt) = (Thinning / 2, 0, now);
        }
        if (thinning == 1 && Thinning > 1)
            _fullSince = now;
        Thinning = thinning;

        if (thinning > 1 && _bentSince is null)
        {
            _bentSince = now;
            log(
                $"City {room} is more crowded than this machine can serve in full ({share:P0} of frames late): "
                    + "its players get fewer frames of those near them until the crowd thins"
            );
        }
        else if (thinning == 1 && now - _fullSince >= RecoverySeconds && _bentSince is { } since)
        {
            (_bentSince, _calmWait) = (null, 1);
            log($"City {room} is served in full again, after {now - since:0} s");
        }
    }
}
