/*
 * Pairs each listed statistic with a fixed icon and hands it out tinted in the theme's gold.
 */
using Tavro.Protocol.Economy;

namespace Tavro.Boxing.Content.Items;

/// <summary>The icon beside each statistic.</summary>
internal static class StatIcons
{
    private static readonly Dictionary<Statistic, Icons> Kinds = new()
    {
        [Catalogue.Speed] = Icons.Speedometer,
        [Catalogue.Accuracy] = Icons.Target,
        [Catalogue.CritChance] = Icons.Dice5,
        [Catalogue.CritDamage] = Icons.Fire,
        [Catalogue.Penetration] = Icons.ArrowProjectile,
        [Catalogue.Durability] = Icons.Anvil,
        [Catalogue.Avoidance] = Icons.RunFast,
        [Catalogue.Protection] = Icons.Shield,
        [Catalogue.Stamina] = Icons.LightningBolt,
        [Catalogue.Recovery] = Icons.HeartPulse,
    };

    /// <summary>
    /// The lookup throws KeyNotFoundException for a statistic without an entry in Kinds, so a new
    /// one needs its line there before it is shown.
    /// </summary>
    public static Sprite Of(Statistic statistic) => Kinds[statistic].In(Theme.Gold);
}
