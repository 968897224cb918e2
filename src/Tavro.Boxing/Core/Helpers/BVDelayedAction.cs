namespace Tavro.Boxing.Core.Helpers;

/// <summary>Does something a while after it is created or enabled, once or again and again.</summary>
public sealed class BVDelayedAction : Component
{
    public required Action Action { get; init; }

    /// <summary>In game seconds.</summary>
    public required float Delay { get; init; }

    public bool IsCallOnAwake { get; init; }
    public bool IsCallOnEnable { get; init; }
    public bool IsRepeating { get; set; }

    public void Call()
    {
        Action();
        ScheduleIf(IsRepeating);
    }

    public void Cancel() => CancelCalls(Call);

    protected override void OnCreate() => ScheduleIf(IsCallOnAwake);

    protected override void OnEnable() => ScheduleIf(IsCallOnEnable);

    private void ScheduleIf(bool wanted)
    {
        if (wanted)
            CallAfter(Delay, Call);
    }
}
