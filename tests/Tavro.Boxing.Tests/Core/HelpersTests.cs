/*
 * Checks three independent helpers: a value that announces its changes, a timed action and the
 * currency balances. The last two need the engine loop from the base class, for its clock and its
 * store.
 */
using Tavro.Boxing.Core;
using Tavro.Boxing.Core.Currency;
using Tavro.Boxing.Core.Helpers;

namespace Tavro.Boxing.Tests.Core;

public sealed class HelpersTests : EngineTest
{
    [Fact]
    public void A_reactive_value_reports_changes_only()
    {
        var level = new Reactive<float>(float.NaN);
        List<(float, float)> changes = [];
        level.OnValueChanged += (old, now) => changes.Add((old, now));

        // NaN counts as equal to NaN and -0 as equal to 0, so only two of the four assignments
        // raise the event.
        foreach (var value in new[] { float.NaN, 0, -0f, 1 })
            level.Value = value;

        Assert.Equal([(float.NaN, 0), (0, 1)], changes);
    }

    [Fact]
    public void A_delayed_action_repeats_until_it_is_cancelled()
    {
        var calls = 0;
        var action = new BVDelayedAction
        {
            Action = () => calls++,
            Delay = 1,
            IsCallOnEnable = true,
            IsRepeating = true,
        };
        action.OnNode("Metronome").Spawn();

        // The calls come at 1 and 2 seconds; one made at once on enabling would bring the count to
        // three.
        RunSeconds(2.5f);
        action.Cancel();
        RunSeconds(2);

        Assert.Equal(2, calls);
    }

    [Fact]
    public void Spending_succeeds_only_from_a_known_balance_that_covers_it_and_is_stored()
    {
        Loop.Store.SetInt("CURRENCY_SOFT", 10);
        using var currency = new CurrencyService();
        Finish(currency.InitializeAsync());

        Assert.False(currency.Spend(CurrencyType.Soft, 11));
        Assert.False(currency.Spend((CurrencyType)7, 1));
        Assert.True(currency.Spend(CurrencyType.Soft, 10));
        currency.Add(CurrencyType.Hard, 5);

        // The fallback of -1 tells a stored zero from a balance that was never written.
        Assert.Equal((0, 5), (Loop.Store.GetInt("CURRENCY_SOFT", -1), Loop.Store.GetInt("CURRENCY_HARD")));
    }
}
