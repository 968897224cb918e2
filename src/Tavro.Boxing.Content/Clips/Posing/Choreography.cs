using Tavro.Engine.Animation.Clips;

namespace Tavro.Boxing.Content.Clips.Posing;

/// <summary>
/// A clip as a few poses in time. The body flows through them without overshooting, and a foot that stands in two
/// places in neighbouring keys steps from one to the other.
/// </summary>
internal sealed class Choreography(string name, Pose start)
{
    private const float StepHeightPerMetre = 0.22f;
    private const float HighestStep = 0.08f;

    /// <summary>The speed at which an impact is reached, against the average on the way there.</summary>
    private const float ImpactSpeed = 2.1f;

    private readonly List<Key> _keys = [new(0, start.ToChannels(), Accent.None)];
    private readonly List<AnimationEvent> _events = [];

    private enum Accent
    {
        None,
        Impact,
        Jolt,
    }

    public Choreography Then(float seconds, Pose pose) => Add(seconds, pose, Accent.None);

    /// <summary>A pose that the body accelerates into, and that stops it dead.</summary>
    public Choreography Impact(float seconds, Pose pose) => Add(seconds, pose, Accent.Impact);

    /// <summary>A pose that the body is thrown into: at full speed from the key before, then slowing.</summary>
    public Choreography Jolt(float seconds, Pose pose) => Add(seconds, pose, Accent.Jolt);

    public Choreography Raising(params IEnumerable<AnimationEvent> events)
    {
        _events.AddRange(events);
        return this;
    }

    public AnimationClip Bake() => Baker.Once(name, _keys[^1].Time, PoseAt, _events);

    private Choreography Add(float seconds, Pose pose, Accent accent)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(seconds, _keys[^1].Time, name);
        _keys.Add(new Key(seconds, pose.ToChannels(), accent));
        return this;
    }

    private Pose PoseAt(float seconds)
    {
        var index = Math.Min(_keys.FindLastIndex(key => key.Time <= seconds), _keys.Count - 2);
        var (from, to) = (_keys[index], _keys[index + 1]);
        var span = to.Time - from.Time;
        var t = Scalar.InverseLerp(from.Time, to.Time, seconds);

        Span<float> channels = stackalloc float[from.Channels.Length];
        for (var i = 0; i < channels.Length; i++)
        {
            var change = to.Channels[i] - from.Channels[i];
            var leaving = to.Accent == Accent.Jolt ? ImpactSpeed * change : Slope(index, i) * span;
            var arriving = to.Accent == Accent.Impact ? ImpactSpeed * change : Slope(index + 1, i) * span;
            channels[i] = from.Channels[i] + Curves.Hermite(change, leaving, arriving, t);
        }

        var pose = Pose.FromChannels(channels);
        return pose.Feet(Stepping(Side.Left), Stepping(Side.Right));

        Foot Stepping(Side side)
        {
            var foot = pose.FootOn(side);
            var (here, there) = (
                Pose.FromChannels(from.Channels).FootOn(side).Ball,
                Pose.FromChannels(to.Channels).FootOn(side).Ball
            );
            if (here.Y > 0 || there.Y > 0)
                return foot;
            var height = MathF.Min(Vector3.Distance(here, there) * StepHeightPerMetre, HighestStep);
            return (foot with { Ball = Vector3.Lerp(here, there, Scalar.SmoothStep(0, 1, t)) }).Lifted(
                height * Curves.Arch(t)
            );
        }
    }

    // The harmonic mean of the slopes on either side, or rest where the channel turns back: such a curve never overshoots.
    private float Slope(int index, int channel)
    {
        if (index == 0 || index == _keys.Count - 1 || _keys[index].Accent == Accent.Impact)
            return 0;
        var (before, after) = (Rate(_keys[index - 1], _keys[index]), Rate(_keys[index], _keys[index + 1]));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;

        float Rate(Key from, Key to) => (to.Channels[channel] - from.Channels[channel]) / (to.Time - from.Time);
    }

    private sealed record Key(float Time, float[] Channels, Accent Accent);
}
