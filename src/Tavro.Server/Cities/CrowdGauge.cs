using Tavro.Server.Connections;

namespace Tavro.Server.Cities;

/// <summary>
/// Watches how many frames wait too long to be relayed, once a second, and bends when the server cannot keep up: near
/// frames are thinned, halving with each late second, and eased again one step in each calm one. It says so once when
/// it starts to bend, and once when it has served everything in full for a while again.
/// </summary>
internal sealed class CrowdGauge(CrowdOptions crowd, SteadyClock clock, Func<double> lateShare, Action<string> log)
{
    private const double WindowSeconds = 1;

    /// <summary>How long it must serve in full before it counts as recovered.</summary>
    private const double RecoverySeconds = 10;

    private double _windowEndsAt = clock.Now + WindowSeconds;
    private double? _bentSince;
    private double _fullSince;
    private int _lateSeconds;

    /// <summary>Near frames pass one in this many. Read on any thread.</summary>
    public int Thinning { get; private set; } = 1;

    /// <summary>On the ticking thread only.</summary>
    public void Tick()
    {
        if (clock.Now < _windowEndsAt)
            return;
        _windowEndsAt = clock.Now + WindowSeconds;
        var share = lateShare();
        _lateSeconds = share > crowd.LateShare ? _lateSeconds + 1 : 0;
        var thinning = share switch
        {
            _ when _lateSeconds >= crowd.LateSecondsToBend => Math.Min(crowd.MostThinning, Thinning * 2),
            _ when share > crowd.LateShare => Thinning,
            _ when share < crowd.CalmShare => Math.Max(1, Thinning / 2),
            _ => Thinning,
        };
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
            _bentSince = null;
            log($"The cities are served in full again, after {clock.Now - since:0} s");
        }
    }
}
