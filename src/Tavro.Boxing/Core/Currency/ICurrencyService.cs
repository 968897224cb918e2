namespace Tavro.Boxing.Core.Currency;

/// <summary>Two balances kept on this device. They are not the account's gold and gems, which the server keeps.</summary>
public interface ICurrencyService
{
    Reactive<int> Soft { get; }
    Reactive<int> Hard { get; }

    void Add(CurrencyType type, int amount);

    /// <summary>Pays if the balance allows it, and says whether it did.</summary>
    bool Spend(CurrencyType type, int amount);

    void Save();
}
