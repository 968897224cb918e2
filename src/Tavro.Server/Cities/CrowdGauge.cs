namespace Tavro.Server.Cities;

/// <summary>
/// Watches how many of one city's frames wait too long to be relayed, once a second, and bends the city when the server
/// cannot keep up: its near frames are thinned a step with each late second, the poses first and the farthest of those
/// near first, and eased again a step after each calm spell. Once bent, it holds its step while only a few frames are
/// late, since a city that the server carries only thinned is served nearest the most that it can send where a few
/// always are. It says so once when it starts to bend, and once when it has served the city in full for a while again.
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

    /// <summary>The steps of thinning the poses alone, each halving them, before the positions are thinned too.</summary>
    private const int PoseSteps = 3;

    /// <summary>A share of late frames at which the crowd is far beyond what is sent: it bends two steps at once.</summary>
    private const double FarBehind = 0.25;

    /// <summary>The steps of thinning the positions that halve them: a crowd at twice what is served in full needs them fine.</summary>
    private const int StepsToHalve = 3;

    private readonly int _mostSteps =
        PoseSteps + (int)Math.Round(StepsToHalve * Math.Log2(1 / Math.Clamp(crowd.LeastPositionShare, 0.01, 1)));

    private double? _bentSince;
    private double _fullSince;
    private double? _easedAt;
    private int _lateSeconds;
    private int _calmSeconds;
    private int _calmWait = 1;
    private long _offeredAtBend;

    /// <summary>How far it is bent: 0 while the city is served in full.</summary>
    public int Steps
    {
        get;
        private set
        {
            field = value;
            PositionShare = value <= PoseSteps ? 1 : Math.Pow(2, -(value - PoseSteps) / (double)StepsToHalve);
            PoseShare = Math.Pow(2, -value);
            FarWait = Math.Pow(2, value / (double)StepsToHalve);
            (PositionReach, PoseReach) = (ReachOf(PositionShare), ReachOf(PoseShare));
        }
    }

    /// <summary>
    /// In metres: how far from a player everyone near gets each of his positions; those farther get a share of them
    /// that falls with the square of their distance, so that in all <see cref="PositionShare"/> of them are sent to
    /// a crowd spread evenly around him. Infinite while the city is served in full. Read on any thread.
    /// </summary>
    public float PositionReach { get; private set; } = float.PositiveInfinity;

    /// <summary>In metres, as <see cref="PositionReach"/> for the poses.</summary>
    public float PoseReach { get; private set; } = float.PositiveInfinity;

    /// <summary>
    /// The share of a player's positions that a crowd spread evenly within the near distance of him is sent, the
    /// nearest the most: past the pose steps, halving in three. Read on any thread.
    /// </summary>
    public double PositionShare { get; private set; } = 1;

    /// <summary>As <see cref="PositionShare"/> for the poses, halving with each step. Read on any thread.</summary>
    public double PoseShare { get; private set; } = 1;

    /// <summary>
    /// How many times as long as in full the refreshes of those beyond the near distance wait. Read on any thread.
    /// </summary>
    public double FarWait { get; private set; } = 1;

    /// <summary>
    /// The reach at which a crowd spread evenly within the near distance is sent that share of a player's frames, when
    /// those within it get every one and those beyond it a share that falls with the square of their distance. Of the
    /// near distance, as a fraction x, that is where x² (1 − 2 ln x) is the share.
    /// </summary>
    private float ReachOf(double share)
    {
        if (share >= 1)
            return float.PositiveInfinity;
        var (low, high) = (0.0, 1.0);
        for (var i = 0; i < 30; i++)
        {
            var x = (low + high) / 2;
            (low, high) = x * x * (1 - 2 * Math.Log(x)) < share ? (x, high) : (low, x);
        }
        return (float)(low * crowd.NearMetres);
    }

    /// <summary>Once a window, on one thread at a time.</summary>
    /// <param name="share">The share of the city's frames in the window that waited too long.</param>
    /// <param name="longLateShare">The share that waited longer than a bent city's frames may.</param>
    /// <param name="offered">How many of its frames came to be relayed in the window.</param>
    /// <param name="mayBend">False when thinning the city's frames would free nothing.</param>
    /// <param name="isIdle">The relay has hardly been sending: the city counts as calm, however late its frames.</param>
    /// <param name="hasRoom">
    /// The relay could have sent more: a bent city counts as calm while few of its frames are late, since its players
    /// are owed what the server can send.
    /// </param>
    /// <param name="isFull">
    /// The relay has been sending nearly all the time: a bent city counts as late, however few of its frames are, so
    /// that the fights and the other cities keep some of the machine.
    /// </param>
    /// <param name="now">In seconds.</param>
    public void Judge(
        double share,
        double longLateShare,
        long offered,
        bool mayBend,
        bool isIdle,
        bool hasRoom,
        bool isFull,
        double now
    )
    {
        var isLate =
            Steps == 0
                ? share > crowd.LateShare
                : share > crowd.BentLateShare || longLateShare > crowd.LateShare || isFull;
        _lateSeconds = isLate && mayBend ? _lateSeconds + 1 : 0;
        // Frames that wait that long in a bent city are no hiccup: the last step eased was one too many.
        var secondsToBend = Steps > 0 && longLateShare > crowd.LateShare ? 1 : crowd.LateSecondsToBend;
        // A bent city is held between the few late frames of a server that sends its most and the many of one that
        // cannot: fewer than would bend a city in full, and hardly any long late, and it may ease.
        var isCalm =
            isIdle
            || Steps == 0 && share < crowd.CalmShare
            || Steps > 0 && share <= crowd.LateShare && longLateShare < crowd.CalmShare && !isFull
            || hasRoom && Steps > 0 && !isLate;
        _calmSeconds = isCalm ? _calmSeconds + 1 : 0;

        var steps = Steps;
        if (_lateSeconds >= secondsToBend)
        {
            steps = Math.Min(_mostSteps, Steps + (share >= FarBehind ? 2 : 1));
            // Late again before it could count as recovered: the crowd has not thinned, so it waits longer next time.
            if (now - _easedAt < RecoverySeconds)
                _calmWait = Math.Min(LongestCalmWait, _calmWait * 2);
            // A step shows only once the frames that waited before it have gone: the next waits for late seconds anew.
            (_easedAt, _offeredAtBend, _lateSeconds) = (null, offered, 0);
        }
        else if (Steps > 0)
        {
            if (offered < _offeredAtBend * ThinnedCrowd)
                _calmWait = 1;
            if (_calmSeconds >= _calmWait)
                (steps, _calmSeconds, _easedAt) = (Steps - 1, 0, now);
        }
        if (steps == 0 && Steps > 0)
            _fullSince = now;
        Steps = steps;

        if (steps > 0 && _bentSince is null)
        {
            _bentSince = now;
            log(
                $"City {room} is more crowded than this machine can serve in full ({share:P0} of frames late): "
                    + "its players get fewer frames of those near them until the crowd thins"
            );
        }
        else if (steps == 0 && now - _fullSince >= RecoverySeconds && _bentSince is { } since)
        {
            (_bentSince, _calmWait) = (null, 1);
            log($"City {room} is served in full again, after {now - since:0} s");
        }
    }
}
