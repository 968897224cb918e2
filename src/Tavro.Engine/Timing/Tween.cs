using System.Runtime.CompilerServices;

namespace Tavro.Engine.Timing;

/// <summary>
/// A change spread over time. It plays from the moment it is made, and ends with its target. A flow that awaits it
/// resumes when it has completed or was killed.
/// </summary>
public abstract class Tween : INotifyCompletion
{
    public const int Forever = -1;

    private int _loops = 1;
    private int _loop = -1;
    private bool _isYoyo;
    private Action? _onComplete;
    private Action? _onEnd;
    private float _elapsed;

    private protected Tween(Part? target)
    {
        Target = target;
        GameLoop.Current.Tweens.Add(this);
    }

    /// <summary>Whether it has completed or was killed.</summary>
    public bool IsCompleted { get; private set; }

    internal Part? Target { get; }
    internal bool IsInSequence { get; set; }
    internal bool UsesRealTime { get; private set; }
    internal float TotalSeconds => _loops == Forever ? float.PositiveInfinity : Delay + Seconds * _loops;

    private protected abstract float Seconds { get; }
    private protected Ease Ease { get; private set; } = Ease.OutQuad;
    private float Delay { get; set; }

    /// <summary>Feeds <paramref name="apply"/> with values between two numbers.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> apply, Part? target = null) =>
        Of(target, seconds, () => from, (start, t) => apply(float.Lerp(start, to, t)));

    /// <summary>Reads a start value when its delay is over, then hands it to <paramref name="apply"/> with the eased share.</summary>
    public static Tween Of<T>(Part? target, float seconds, Func<T> read, Action<T, float> apply) =>
        new ValueTween<T>(target, seconds, read, apply);

    /// <summary>A delayed call that can be killed.</summary>
    public static Tween Call(float delay, Action call, Part? target = null) =>
        Value(0, 0, delay, static _ => { }, target).OnComplete(call);

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Delay = seconds;
        return this;
    }

    /// <summary>Plays it several times, or <see cref="Forever"/>; as a yoyo, every other time backwards.</summary>
    public Tween Looped(int times = Forever, bool yoyo = false)
    {
        (_loops, _isYoyo) = (times, yoyo);
        return this;
    }

    /// <summary>Keeps it playing at full speed through a pause or slow motion.</summary>
    public Tween InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    /// <summary>Adds a call for its end, which a kill skips.</summary>
    public Tween OnComplete(Action call)
    {
        _onComplete += call;
        return this;
    }

    /// <summary>Stops it where it is.</summary>
    public virtual void Kill()
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        if (_onEnd is { } resume)
            SynchronizationContext.Current!.Post(_ => resume(), null);
    }

    /// <summary>Jumps to its end. An endless one just stops.</summary>
    public void Complete()
    {
        if (_loops != Forever && !IsCompleted)
            Seek(TotalSeconds);
        Kill();
    }

    public Tween GetAwaiter() => this;

    public void GetResult() { }

    void INotifyCompletion.OnCompleted(Action continuation) => _onEnd += continuation;

    internal void Advance(float seconds) => Seek(_elapsed += seconds);

    /// <summary>Shows the state at a time since its start, and tells whether that was its end.</summary>
    internal bool Seek(float time)
    {
        if (Target is { IsDestroyed: true })
            Kill();
        if (IsCompleted || time < Delay)
            return false;

        var isOver = time >= TotalSeconds;
        var loop = isOver ? _loops - 1 : (int)((time - Delay) / MathF.Max(Seconds, 0.0001f));
        var share = isOver || Seconds <= 0 ? 1 : (time - Delay) / Seconds - loop;
        if (loop > _loop && _loop >= 0 && !_isYoyo)
            Rewind();
        _loop = loop;
        Show(_isYoyo && loop % 2 == 1 ? 1 - share : share);
        if (isOver && !IsCompleted)
        {
            if (!IsInSequence)
                Kill();
            _onComplete?.Invoke();
        }
        return isOver;
    }

    private protected abstract void Show(float share);

    private protected virtual void Rewind() { }

    private sealed class ValueTween<T>(Part? target, float seconds, Func<T> read, Action<T, float> apply)
        : Tween(target)
    {
        private (T Value, bool IsRead) _start;

        private protected override float Seconds => seconds;

        private protected override void Show(float share)
        {
            if (!_start.IsRead)
                _start = (read(), true);
            apply(_start.Value, Ease.At(share));
        }
    }
}
