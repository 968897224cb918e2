namespace Tavro.Engine.Animation.Playing;

/// <summary>Plays one layer for one animator: the current state, the one fading out, and the events on the way.</summary>
internal sealed class LayerPlayer(Animator animator, AnimatorLayer layer)
{
    private readonly Mix _mix = new();
    private Playback _current = new(layer.States[0], 0);
    private Playback? _fadingOut;
    private float _fadeSeconds;
    private float _fadeElapsed;
    private int _startCount;

    public AnimatorLayer Layer => layer;
    public LayerPose Pose { get; } = new(layer);
    public bool IsFading => _fadeElapsed < _fadeSeconds;

    public AnimatorStateInfo Info
    {
        get
        {
            var (state, mix) = (_current.State, MixOf(_current.State));
            return new(state.Name, state.Id, (float)_current.Time, mix.Length, SpeedOf(state), mix.Lead);
        }
    }

    public float LengthOf(AnimatorState state) => MixOf(state).Length;

    public void Start(AnimatorState state, float fadeSeconds, float offsetSeconds)
    {
        // A fade that is cut short has no single state to leave, so the new one leaves the pose that it had reached.
        _fadingOut = IsFading ? null : _current;
        if (IsFading)
            Pose.FreezeSource();
        _current = new Playback(state, offsetSeconds / LengthOf(state));
        (_fadeSeconds, _fadeElapsed) = (fadeSeconds, 0);
        _startCount++;
    }

    public void Advance(float seconds)
    {
        foreach (var triggered in layer.Triggered)
            if (animator.TakeTrigger(triggered.Trigger!))
                Start(triggered, triggered.FadeSeconds, 0);

        var (state, from) = _current;
        _current = Later(_current, seconds);
        _fadeElapsed += seconds;
        _fadingOut = IsFading && _fadingOut is { } leaving ? Later(leaving, seconds) : null;
        Show();

        var startCount = _startCount;
        RaiseEvents(MixOf(state).Lead, from, _current.Time);
        if (startCount == _startCount && _current.Time > 1 && state.ReturnsTo is { } next)
            Start(layer.Find(next)!, state.FadeSeconds, 0);
    }

    public void Show()
    {
        if (IsFading && _fadingOut is { } leaving)
            Pose.SampleSource(MixOf(leaving.State), leaving.Time);
        var weight = IsFading ? Scalar.SmoothStep(0, _fadeSeconds, _fadeElapsed) : 1;
        Pose.Show(MixOf(_current.State), _current.Time, weight);
    }

    private void RaiseEvents(AnimationClip clip, double from, double to)
    {
        var startCount = _startCount;
        var (firstCycle, lastCycle) = clip.Loops ? ((long)from, (long)to) : (0, 0);
        for (var cycle = firstCycle; cycle <= lastCycle; cycle++)
        {
            // An event may start another state, after which this one is fading out and says no more.
            for (var i = 0; i < clip.Events.Count && startCount == _startCount; i++)
            {
                var time = cycle + (double)(clip.Events[i].Time / clip.Length);
                if (time >= from && time < to)
                    animator.Raise(clip.Events[i]);
            }
        }
    }

    private Playback Later(Playback playback, float seconds) =>
        playback with
        {
            Time = playback.Time + seconds * SpeedOf(playback.State) / LengthOf(playback.State),
        };

    private float SpeedOf(AnimatorState state) =>
        state.SpeedParameter is { } parameter ? MathF.Max(0, animator.GetFloat(parameter)) : 1;

    private Mix MixOf(AnimatorState state) => _mix.Of(state.Motion, animator);

    /// <param name="Time">In cycles.</param>
    private readonly record struct Playback(AnimatorState State, double Time);
}
