/*
 * Keeps tweens with their start times and, being a tween itself, turns its own share into a time
 * for each of them. TweenList advances only the sequence, whose Show seeks the steps. Rewind
 * readies them for another loop.
 */
namespace Tavro.Engine.Timing;

/// <summary>Tweens, pauses and calls on one timeline, played as a single tween.</summary>
public sealed class Sequence(Part? target = null) : Tween(target)
{
    private readonly List<(float Start, Tween Tween, bool IsOver)> _steps = [];
    private float _lastStart;
    private float _end;
    private float _shown;

    private protected override float Seconds => _end;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = _end, tween);

    /// <summary>Plays a tween together with the last one appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float atSeconds, Tween tween)
    {
        // TweenList now leaves the tween alone, and reaching its end no longer kills it, so it can
        // be played again.
        tween.IsInSequence = true;
        _steps.Add((atSeconds, tween, false));
        // The end is not worked out again later, so set the tween's delay and loops before
        // inserting it.
        _end = MathF.Max(_end, atSeconds + tween.TotalSeconds);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        (_lastStart, _end) = (_end, _end + seconds);
        return this;
    }

    public Sequence AppendCall(Action call) => Append(Call(0, call));

    public override void Kill()
    {
        base.Kill();
        // Steps that reach their end stay uncompleted, so this is what lets TweenList drop them.
        foreach (var step in _steps)
            step.Tween.Kill();
    }

    private protected override void Show(float share)
    {
        var time = share * _end;
        var isBackwards = time < _shown;
        for (var n = 0; n < _steps.Count; n++)
        {
            var i = isBackwards ? _steps.Count - 1 - n : n;
            var (start, tween, isOver) = _steps[i];
            // Forwards, a step passed over in one long frame is still due: from 0.1 to 0.5, one
            // lasting from 0.2 to 0.3 is shown at its end. Backwards, the steps crossed are taken
            // last to first, so the earliest has the final say.
            var isDue = isBackwards ? _shown >= start && time < start + tween.TotalSeconds : time >= start && !isOver;
            if (isDue)
                _steps[i] = (start, tween, tween.Seek(share >= 1 ? tween.TotalSeconds : MathF.Max(0, time - start)));
        }
        _shown = time;
    }

    private protected override void Rewind()
    {
        // Finishes steps that the last frame of the loop did not reach, before their flags are
        // cleared.
        Show(1);
        // Otherwise the next, smaller time would look like playing backwards.
        _shown = 0;
        for (var i = 0; i < _steps.Count; i++)
            _steps[i] = _steps[i] with { IsOver = false };
    }
}
