/*
 * Links cell addresses to the setters of one hero's statistics. The addresses are plain text and
 * are not checked for form here; Filling pairs them with assignments, and the sheet loader fetches
 * the pairs in the order listed.
 */
using Tavro.Boxing.Fight.Fighters;

namespace Tavro.Boxing.Workshop.Balance;

/// <summary>Where a sheet holds each statistic of one hero, like "B7". An empty address is not read.</summary>
public sealed record CellsA1
{
    public string MaxHealth { get; init; } = "";
    public string MaxKnockdown { get; init; } = "";
    public string AttackPower { get; init; } = "";
    public string AttackCritRate { get; init; } = "";
    public string MaxStamina { get; init; } = "";
    public string StaminaRegenerationRate { get; init; } = "";
    public string DefenseStaminaRegRate { get; init; } = "";
    public string AttackSpeed { get; init; } = "";
    public string DefenseAvoidance { get; init; } = "";
    public string AttackAccuracy { get; init; } = "";
    public string AttackCritChance { get; init; } = "";

    /// <summary>Each address that is given, with what fills its statistic.</summary>
    public List<(string Cell, Action<float> Assign)> Filling(PlayerStatsData stats)
    {
        // Each lambda captures stats and writes one property when called, so building the list
        // changes nothing. A new statistic needs both an address property and a pair here, or it
        // is never filled.
        List<(string Cell, Action<float> Assign)> pairs =
        [
            (MaxHealth, value => stats.MaxHealth = value),
            (MaxKnockdown, value => stats.MaxKnockdown = value),
            (AttackPower, value => stats.AttackPower = value),
            (AttackCritRate, value => stats.AttackCritRate = value),
            (MaxStamina, value => stats.MaxStamina = value),
            (StaminaRegenerationRate, value => stats.StaminaRegenerationRate = value),
            (DefenseStaminaRegRate, value => stats.DefenseStaminaRegRate = value),
            (AttackSpeed, value => stats.AttackSpeed = value),
            (DefenseAvoidance, value => stats.DefenseAvoidance = value),
            (AttackAccuracy, value => stats.AttackAccuracy = value),
            (AttackCritChance, value => stats.AttackCritChance = value),
        ];
        // Blank and whitespace addresses are dropped, which leaves their statistics untouched.
        // With MaxHealth "B7" and the rest empty, the result is a single pair.
        return pairs.FindAll(pair => !string.IsNullOrWhiteSpace(pair.Cell));
    }
}
