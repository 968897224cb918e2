/*
 * Waits for the currency service once the component starts, then passes what is earned and spent
 * on to it; until it arrives, both calls do nothing.
 */
using Tavro.Boxing.Core;
using Tavro.Boxing.Core.Currency;

namespace Tavro.Boxing.Workshop.Helpers;

/// <summary>Lets buttons work the local currency service.</summary>
public sealed class Wallet : Component
{
    public ICurrencyService? Currency { get; private set; }

    public void Earn(CurrencyType type, int amount) => Currency?.Add(type, amount);

    public void Spend(CurrencyType type, int amount)
    {
        // Without a service the result is null, which is not false, so only a refused spend is
        // logged.
        if (Currency?.Spend(type, amount) == false)
            Log.Warning($"[Wallet] The {type} balance is below {amount}");
    }

    protected override void OnStart() => Open().Forget();

    private async Task Open() => Currency = await DIContainer.GetService<ICurrencyService>();
}
