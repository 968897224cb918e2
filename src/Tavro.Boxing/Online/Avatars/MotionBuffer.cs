using Tavro.Protocol.Cities;

namespace Tavro.Boxing.Online.Avatars;

/// <summary>The states received for an avatar, to be played back late enough that the next has usually come.</summary>
public sealed class MotionBuffer
{
    private const int JitterSamples = 8;
    private const float KeptSeconds = 1;

    private readonly List<NetworkPosition.State> _states = new(JitterSamples);
    private readonly Queue<float> _arrivalIntervals = new(JitterSamples + 1);

    /// <summary>The mean gap between arrivals plus twice its deviation, in seconds; 0 until two gaps are known.</summary>
    public float SafeDelay { get; private set; }

    /// <summary>Adds a state that arrived at that real time, which is never earlier than the last one's.</summary>
    public void Add(in Motion motion, float time)
    {
        if (_states is [.., var newest])
            NoteGap(time - newest.Time);
        _states.Add(new(time, motion));
    }

    public void Clear() => _states.Clear();

    /// <summary>Forgets the states that are too old to be played at that time.</summary>
    public void Trim(float time)
    {
        while (_states is [var oldest, ..] && oldest.Time < time - KeptSeconds)
            _states.RemoveAt(0);
    }

    /// <summary>Null when there are too few states, or none as late as that time.</summary>
    public (Vector3 Position, Quaternion Rotation)? Sample(float time)
    {
        if (_states is not [var first, _, ..])
            return null;
        if (first.Time >= time)
            return (first.Motion.Position, first.Motion.Rotation);

        for (var i = 1; i < _states.Count; i++)
        {
            var ((start, from), (end, to)) = (_states[i - 1], _states[i]);
            if (end < time)
                continue;
            var t = Scalar.InverseLerp(start, end, time);
            return (Hermite(from, to, end - start, t), Quaternion.Slerp(from.Rotation, to.Rotation, t));
        }
        return null;
    }

    private static Vector3 Hermite(in Motion from, in Motion to, float seconds, float t)
    {
        var (t2, t3) = (t * t, t * t * t);
        return (2 * t3 - 3 * t2 + 1) * from.Position
            + (t3 - 2 * t2 + t) * seconds * from.Velocity
            + (3 * t2 - 2 * t3) * to.Position
            + (t3 - t2) * seconds * to.Velocity;
    }

    private void NoteGap(float seconds)
    {
        _arrivalIntervals.Enqueue(seconds);
        if (_arrivalIntervals.Count > JitterSamples)
            _arrivalIntervals.Dequeue();
        if (_arrivalIntervals.Count < 2)
            return;

        var (sum, squares) = (0f, 0f);
        foreach (var gap in _arrivalIntervals)
            (sum, squares) = (sum + gap, squares + gap * gap);
        var mean = sum / _arrivalIntervals.Count;
        SafeDelay = mean + 2 * MathF.Sqrt(MathF.Max(0, squares / _arrivalIntervals.Count - mean * mean));
    }
}
