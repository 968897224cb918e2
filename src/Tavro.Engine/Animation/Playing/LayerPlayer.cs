using Tavro.Engine.Animation.Clips;
using Tavro.Engine.Animation.States;

namespace Tavro.Engine.Animation.Playing;

/// <summary>
/// Plays one layer for one animator. In a cross-fade the new state moves at full strength from its first frame, and
/// what fades is the gap between it and the pose that it took over. So a fade dulls no jolt, and can be cut short by
/// another without a jump.
/// </summary>
internal sealed class LayerPlayer(Animator animator, AnimatorLayer layer)
{
    private readonly Mix _mix = new();
    private AnimatorState _state = layer.States[0];
    private double _cycles;
    private float _fadeSeconds;
    private float _fadeElapsed;
    private bool _isGapMeasured;
    private int _startCount;

    public AnimatorLayer Layer => layer;
    public LayerPose Pose { get; } = new(layer);
    public bool IsFading => _fadeElapsed < _fadeSeconds;

    public AnimatorStateInfo Info =>
        new(_state.Name, _state.Id, (float)_cycles, LengthOf(_state), Speed, MixOf(_state).Lead);

    private float Speed => _state.SpeedParameter is { } parameter ? MathF.Max(0, animator.GetFloat(parameter)) : 1;

    public float LengthOf(AnimatorState state) => MixOf(state).Length;

    /// <summary>Takes hold of the objects and poses them, with no fade from their rest.</summary>
    public void Bind(Dictionary<string, SceneObject> objects)
    {
        _fadeSeconds = 0;
        Pose.Bind(objects);
        Pose.Show(MixOf(_state), _cycles, gapLeft: 0);
    }

    public void Start(AnimatorState state, float fadeSeconds, float offsetSeconds)
    {
        (_state, _cycles) = (state, offsetSeconds / LengthOf(state));
        (_fadeSeconds, _fadeElapsed, _isGapMeasured) = (fadeSeconds, 0, false);
        _startCount++;
    }

    public void Advance(float seconds)
    {
        foreach (var triggered in layer.Triggered)
            if (animator.TakeTrigger(triggered.Trigger!))
                Start(triggered, triggered.FadeSeconds, 0);

        // Measured only now, so that parameters set along with the state count.
        var (mix, from) = (MixOf(_state), _cycles);
        if (IsFading && !_isGapMeasured)
            Pose.MeasureGap(mix, from);
        _isGapMeasured = true;

        _cycles += seconds * Speed / mix.Length;
        _fadeElapsed += seconds;
        Pose.Show(mix, _cycles, IsFading ? GapLeft(_fadeElapsed / _fadeSeconds) : 0);

        if (RaiseEvents(mix.Lead, from, _cycles) && _cycles > 1 && _state.ReturnsTo is { } next)
            Start(layer.Find(next)!, _state.FadeSeconds, 0);
    }

    // At rest at both ends, with most of the way covered in the first half.
    private static float GapLeft(float t) => (1 - t) * (1 - t) * (1 - t) * (1 + 3 * t);

    /// <returns>False if an event started another state, after which this one says no more.</returns>
    private bool RaiseEvents(AnimationClip clip, double from, double to)
    {
        var startCount = _startCount;
        var (firstCycle, lastCycle) = clip.Loops ? ((long)from, (long)to) : (0, 0);
        for (var cycle = firstCycle; cycle <= lastCycle; cycle++)
        {
            for (var i = 0; i < clip.Events.Count; i++)
            {
                var time = cycle + (double)(clip.Events[i].Time / clip.Length);
                if (time >= from && time < to)
                    animator.Raise(clip.Events[i]);
                if (startCount != _startCount)
                    return false;
            }
        }
        return true;
    }

    private Mix MixOf(AnimatorState state) => _mix.Of(state.Motion, animator);
}
