using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;
using Tavro.Server.Connections;

namespace Tavro.Server.Cities;

/// <summary>A player in a city. He stays one during a street fight, when he has no avatar.</summary>
internal sealed class Citizen(Session session, City city)
{
    private const double AnimationSeconds = 1 / 20d;
    private const double UnchangedAnimationSeconds = 0.5;

    private double _animationRelayedAt = double.NegativeInfinity;
    private int _animationHash;

    public Session Session => session;
    public City City => city;

    /// <summary>The header of his avatar's latest frame, while he has an avatar.</summary>
    public ObjectHeader? Avatar { get; set; }

    /// <summary>His latest skin frame, so that a newcomer need not wait for the next.</summary>
    public byte[]? SkinFrame { get; set; }

    public UserInfo Identity => session.Account is { } account ? new(account.Id, account.Nickname) : UserInfo.Guest;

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
