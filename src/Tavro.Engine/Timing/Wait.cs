using System.Runtime.CompilerServices;

namespace Tavro.Engine.Timing;

/// <summary>
/// A pause on the main loop, counted from the moment it is made. A routine yields one and an asynchronous flow
/// awaits one. All but <see cref="EndOfFrame"/> last at least until the next frame.
/// </summary>
public readonly record struct Wait : INotifyCompletion
{
    private long Frame { get; init; }
    private double GameTime { get; init; }
    private double RealTime { get; init; }
    private Func<bool>? Condition { get; init; }

    public static Wait NextFrame => Frames(1);

    /// <summary>Until the current frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    public bool IsCompleted => false;

    internal bool IsEndOfFrame { get; private init; }
    internal IEnumerable<Wait>? Nested { get; private init; }

    private static Clock Clock => GameLoop.Current.Clock;

    public static Wait Frames(int count) => new() { Frame = Clock.Frame + count };

    public static Wait Seconds(float seconds) => NextFrame with { GameTime = Clock.Now + seconds };

    public static Wait RealSeconds(float seconds) => NextFrame with { RealTime = Clock.RealNow + seconds };

    public static Wait Until(Func<bool> condition) => NextFrame with { Condition = condition };

    /// <summary>In a routine: runs other steps to their end as part of it, losing no frame.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Nested = steps };

    public Wait GetAwaiter() =>
        Nested is null ? this : throw new InvalidOperationException("Only a routine can nest steps.");

    public void OnCompleted(Action continuation) => GameLoop.Current.Waits.Add(this, continuation, owner: null);

    public void GetResult() { }

    internal bool IsOver(bool isEndOfFrame) =>
        IsEndOfFrame == isEndOfFrame
        && Clock.Frame >= Frame
        && Clock.Now >= GameTime
        && Clock.RealNow >= RealTime
        && Condition?.Invoke() != false;
}
