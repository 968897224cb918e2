/*
 * Plays iterators of waits from a stack, with the innermost nested steps on top. Resume tests the
 * current wait and, once it is over, moves the steps on to the next one.
 */
namespace Tavro.Engine.Timing;

/// <summary>A running sequence of steps with waits between them. An exception is logged and ends it.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _steps = [];
    /// <summary>
    /// Its default value is over at any resume outside the end of a frame, so the first steps run
    /// without waiting.
    /// </summary>
    private Wait _wait;

    internal Routine(IEnumerable<Wait> steps, Component? owner)
    {
        _steps.Push(steps.GetEnumerator());
        Owner = owner;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component? Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Resume(bool isEndOfFrame)
    {
        try
        {
            if (IsRunning && _wait.IsOver(isEndOfFrame))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Unhandled(exception);
            Stop();
        }
    }

    private void RunToNextWait()
    {
        // A step may stop its own routine, so this is asked again before each move.
        while (IsRunning && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _steps.Pop().Dispose();
            }
            else if (steps.Current.Nested is { } nested)
            {
                // The loop goes straight on into the nested steps, and returns to the outer ones
                // when these are popped.
                _steps.Push(nested.GetEnumerator());
            }
            else
            {
                _wait = steps.Current;
                return;
            }
        }
        Stop();
    }
}
