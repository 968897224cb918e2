/*
 * Selects which of CurrencyService's balances an operation touches.
 */
namespace Tavro.Boxing.Core.Currency;

public enum CurrencyType
{
    Soft = 0,
    Hard = 1,
}
