/*
 * Copies the fight's remaining time to the label in every frame once the fight has started, and
 * before that leaves the zeros set in OnStart.
 */
using Tavro.Boxing.Fight.Flow;
using Tavro.Engine.Interface;

namespace Tavro.Boxing.Fight.Display;

/// <summary>The fight's clock. It rests at zero while an online fight waits for the server's result.</summary>
public sealed class FightTimerUI : Component
{
    private const float LastSeconds = 10;

    public required Label TimerText { get; init; }
    public required Color BaseColor { get; init; }
    public required Color EndColor { get; init; }

    /// <summary>Shows seconds only, without minutes.</summary>
    public bool IsSoloTime { get; init; }

    public void Show(float secondsLeft)
    {
        // Fractions are cut off and negative times become 0. Minutes are moved into the hundreds
        // for the format: 125.9 becomes 125, then 2 * 100 + 5 = 205, shown as 02:05.
        var seconds = (int)MathF.Max(secondsLeft, 0);
        if (IsSoloTime)
            TimerText.SetNumber(seconds);
        else
            TimerText.SetNumber(seconds / 60 * 100 + seconds % 60, "00:00");
        // The uncut time is compared, so 10.5 reads as 10 but keeps the base colour until 10.0.
        TimerText.Color = secondsLeft <= LastSeconds ? EndColor : BaseColor;
    }

    protected override void OnStart() => (TimerText.Text, TimerText.Color) = ("00:00", BaseColor);

    protected override void OnUpdate()
    {
        if (FightSystemManager.Instance is { IsFightStart: true } fight)
            Show(fight.CurrentFightTimer);
    }
}
