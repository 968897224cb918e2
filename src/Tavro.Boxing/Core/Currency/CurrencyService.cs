/*
 * Holds two balances as reactive values, read from the key-value store by InitializeAsync. Add and
 * Spend only change a value; its change event then leads to Save. InitializeAsync replaces both
 * Reactive objects, so anyone who watches a balance must subscribe after it has finished.
 */
using Tavro.Engine.Storage;

namespace Tavro.Boxing.Core.Currency;

/// <summary>Keeps the local balances in the store, saving at every change.</summary>
public sealed class CurrencyService : ICurrencyService, IDisposable
{
    private const string SoftKey = "CURRENCY_SOFT";
    private const string HardKey = "CURRENCY_HARD";
    private const float InitializationSeconds = 0.05f;

    private bool _isInitialized;

    public Reactive<int> Soft { get; private set; } = new(0);
    public Reactive<int> Hard { get; private set; } = new(0);

    public async Task InitializeAsync()
    {
        // A repeated call after initialization keeps the present objects and their subscribers.
        if (_isInitialized)
            return;
        await Wait.Seconds(InitializationSeconds);
        Soft = Load(SoftKey);
        Hard = Load(HardKey);
        _isInitialized = true;
        Log.Info("[CurrencyService] Initialized");
    }

    public void Add(CurrencyType type, int amount) => BalanceOf(type)?.Value += amount;

    public bool Spend(CurrencyType type, int amount)
    {
        // An unknown type pays nothing. The balance may be spent to the last unit: from 100, a
        // price of 100 succeeds and 101 is refused.
        if (BalanceOf(type) is not { } balance || balance < amount)
            return false;
        balance.Value -= amount;
        return true;
    }

    public void Save()
    {
        KeyValueStore.Current.SetInt(SoftKey, Soft);
        KeyValueStore.Current.SetInt(HardKey, Hard);
        KeyValueStore.Current.Save();
    }

    public void Dispose()
    {
        Soft.OnValueChanged -= OnBalanceChanged;
        Hard.OnValueChanged -= OnBalanceChanged;
        Log.Info("[CurrencyService] Disposed");
    }

    private Reactive<int> Load(string key)
    {
        var balance = new Reactive<int>(KeyValueStore.Current.GetInt(key));
        // Attached after the stored value is in place, so that loading does not itself cause a
        // save.
        balance.OnValueChanged += OnBalanceChanged;
        return balance;
    }

    private Reactive<int>? BalanceOf(CurrencyType type) =>
        type switch
        {
            CurrencyType.Soft => Soft,
            CurrencyType.Hard => Hard,
            _ => null,
        };

    private void OnBalanceChanged(int before, int after) => Save();
}
