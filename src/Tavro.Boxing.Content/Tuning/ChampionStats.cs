using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Fight.Fighters;

namespace Tavro.Boxing.Content.Tuning;

/// <summary>The champions' statistics. They follow from the bars that the menus show, so the two always agree.</summary>
public static class ChampionStats
{
    /// <summary>By champion id.</summary>
    public static IReadOnlyList<PlayerStatsResource> All { get; } =
    [.. Champions.All.Select(champion => new PlayerStatsResource(From(champion.Bars), champion.Name))];

    // Each range runs from an empty bar to a full one.
    private static PlayerStatsData From(ChampionBars bars) =>
        new()
        {
            MaxHealth = MathF.Round(float.Lerp(620, 860, bars.Health)),
            MaxKnockdown = float.Lerp(46, 68, bars.Health),
            KnockdownRegenerationRate = 3,
            KnockdownScale = 1,
            MaxStamina = float.Lerp(65, 115, bars.Stamina),
            StaminaRegenerationRate = float.Lerp(1.5f, 4.5f, bars.Stamina),
            DefenseStaminaRegRate = 55,
            AttackPower = float.Lerp(32, 42, bars.Strength),
            DefenseDurability = float.Lerp(10, 25, bars.Strength),
            AttackSpeed = bars.Speed,
            DefenseAvoidance = float.Lerp(-4, 22, bars.Speed),
            AttackAccuracy = float.Lerp(72, 96, bars.Technic),
            AttackCritChance = float.Lerp(2, 18, bars.Technic),
            DefenseProtection = float.Lerp(42, 60, bars.Technic),
            AttackCritRate = float.Lerp(1.3f, 1.9f, bars.Power),
            AttackPenetration = float.Lerp(0, 12, bars.Power),
        };
}
