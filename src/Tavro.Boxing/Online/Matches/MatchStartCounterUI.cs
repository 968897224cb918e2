using Tavro.Engine.Interface;
using Tavro.Protocol.Cities;

namespace Tavro.Boxing.Online.Matches;

/// <summary>The big numbers before a street fight.</summary>
public sealed class MatchStartCounterUI : Component
{
    private const float StartScale = 0.7f;
    private const float SettleSeconds = 0.2f;
    private const float FadeSeconds = 0.3f;

    /// <summary>The real seconds after which a number that the server has not followed up is taken down.</summary>
    private const float StaleSeconds = 5;

    public required Label CounterText { get; init; }
    public float ScaleIn { get; init; } = 1.2f;
    public float AnimDuration { get; init; } = 0.3f;

    /// <summary>The real seconds for which "FIGHT!" stays.</summary>
    public float HideDelay { get; init; } = 1.5f;

    public void ShowCounter(int value)
    {
        var text = CounterText.Object;
        text.KillTweens();
        text.SetActive(value != Countdown.Cancelled);
        if (value == Countdown.Cancelled)
            return;

        CounterText.Text = value > 0 ? $"{value}" : "FIGHT!";
        text.Scaled(StartScale)
            .ScaleTo(ScaleIn, AnimDuration)
            .Eased(Ease.OutBack)
            .OnComplete(() => text.ScaleTo(1, SettleSeconds));
        if (value > 0)
            Tween.Call(StaleSeconds, Hide, text).InRealTime();
        else
            CounterText.FadeTo(0, FadeSeconds).Delayed(HideDelay).InRealTime().OnComplete(Hide);
    }

    protected override void OnCreate()
    {
        CounterText.Text = "";
        Hide();
    }

    private void Hide()
    {
        CounterText.Object.SetActive(false);
        CounterText.Alpha = 1;
    }
}
