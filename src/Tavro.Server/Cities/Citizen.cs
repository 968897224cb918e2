using System.Numerics;
using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;
using Tavro.Server.Connections;

namespace Tavro.Server.Cities;

/// <summary>
/// A player in a city. He stays one during a street fight, when he has no avatar. What the relay keeps of him is
/// guarded by <see cref="Gate"/>, which is his alone, so that his frames and his goodbye never pass one another.
/// </summary>
internal sealed class Citizen(Session session, City city, CrowdOptions crowd)
{
    private const double AnimationSeconds = 1 / 20d;
    private const double UnchangedAnimationSeconds = 0.5;

    private static int s_count;

    private double _animationRelayedAt = double.NegativeInfinity;
    private int _animationHash;

    /// <summary>Tells him from the others, and picks his queue in the relay.</summary>
    public int Number { get; } = Interlocked.Increment(ref s_count);

    public Session Session => session;

    /// <summary>Where the relay gathers the frames on their way to him, if it does.</summary>
    public Outbox? Outbox { get; init; }
    public City City => city;
    public Lock Gate { get; } = new();

    /// <summary>The header that his avatar is shown under, while he has one. Kept by the city's own services.</summary>
    public ObjectHeader? Avatar { get; set; }

    public UserInfo Identity => session.Account is { } account ? new(account.Id, account.Nickname) : UserInfo.Guest;

    /// <summary>Where his avatar last said it was. Other threads may read it half written, which only blurs a distance.</summary>
    public Vector3 Position { get; set; }

    /// <summary>
    /// Until his first position frame, he is near nobody. He hears nobody's frames then, or a crowded city would flood
    /// his game with everybody in it in the tenth of a second before it says where he is.
    /// </summary>
    public bool IsPlaced { get; set; }

    /// <summary>His bucket in the city's grid, or -1 while he is not placed. Changed under the grid's locks.</summary>
    public int Bucket { get; set; } = -1;

    /// <summary>The object id that his frames are shown under, while <see cref="IsShown"/>.</summary>
    public int ShownId { get; set; }

    public bool IsShown { get; set; }

    /// <summary>His latest frames as they were relayed, for those who see him from afar and for newcomers.</summary>
    public LatestFrame Motion { get; } = new();
    public LatestFrame Animation { get; } = new();
    public LatestFrame Skin { get; } = new();

    /// <summary>How many more of his frames may be relayed; under his gate.</summary>
    public FrameBudget Budget { get; } = new(crowd.FramesPerSecond, crowd.BurstSeconds);

    /// <summary>How many frames of each kind he has sent, so that a bent server can pass one in so many.</summary>
    public int MotionCount { get; set; }
    public int AnimationCount { get; set; }
    public int SkinCount { get; set; }

    /// <summary>Those beyond the near distance that he is kept seeing. Only the city's refresh touches it.</summary>
    public Dictionary<Citizen, FarSight> Audience { get; } = [];
    public double AudienceChosenAt { get; set; } = double.NegativeInfinity;

    /// <summary>Thins the animation frames, which a game sends as often as it draws.</summary>
    public bool TakeAnimationTurn(ReadOnlySpan<byte> values, double now)
    {
        var hash = new HashCode();
        hash.AddBytes(values);
        var valuesHash = hash.ToHashCode();
        if (now - _animationRelayedAt < (valuesHash == _animationHash ? UnchangedAnimationSeconds : AnimationSeconds))
            return false;
        (_animationRelayedAt, _animationHash) = (now, valuesHash);
        return true;
    }
}
