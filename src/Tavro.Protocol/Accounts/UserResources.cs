/*
 * Holds three whole-number balances, each zero until it is set.
 */
namespace Tavro.Protocol.Accounts;

/// <summary>An account's currencies.</summary>
public sealed record UserResources
{
    public int Gold { get; set; }
    public int Gems { get; set; }
    public int Energy { get; set; }
}
