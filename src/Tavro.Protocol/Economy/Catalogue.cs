/*
 * Holds prices, limits, drop tables and fight pay as constants and static tables. The tables build
 * on one another: statistics go into wear sets, sets into chests and daily offers, and sets and
 * skills together into ItemPool. Static fields are initialized in textual order, so a table has to
 * stand below the fields it reads, or it would pick up nulls. Two formulas at the end give the
 * experience for a level and the gold for a sold item.
 */
using Tavro.Protocol.Inventory;
using static Tavro.Protocol.Inventory.ItemRarity;
using static Tavro.Protocol.Inventory.SkillType;
using static Tavro.Protocol.Inventory.WearType;

namespace Tavro.Protocol.Economy;

/// <summary>
/// The whole economy: what there is to own, what it costs and what fights pay. The server enforces it and the menus
/// show it. Accounts keep its ids, so an id must never change its meaning.
/// </summary>
public static class Catalogue
{
    public const int StartingGold = 300;
    public const int StartingGems = 10;
    public const int StartingEnergy = 100;
    /// <summary>
    /// Lies in the second Bronze division, between 950 and 1050, so a new account can drop as well
    /// as climb.
    /// </summary>
    public const int StartingRating = 1000;

    /// <summary>The most rating that one ranked fight can move.</summary>
    public const int EloFactor = 32;

    /// <summary>
    /// Chest.Open caps its draw here, since rarity 4 plus a roll of 2 would make 6. Each wear set
    /// also has five lines, one per star.
    /// </summary>
    public const int MaxStars = 5;
    /// <summary>
    /// The best chest drop just reaches this: rarity 4 gives at most 4 * 3 + 2 + 1 = 15.
    /// </summary>
    public const int MaxItemLevel = 15;
    public const int SkillSlots = 3;

    /// <summary>
    /// WearSet puts the id, not the display name, into item definitions.
    /// </summary>
    public static readonly Statistic Speed = new("attack_speed", "Punch speed");
    public static readonly Statistic Accuracy = new("accuracy", "Accuracy");
    public static readonly Statistic CritChance = new("crit_chance", "Critical chance");
    public static readonly Statistic CritDamage = new("crit_damage", "Critical damage");
    public static readonly Statistic Penetration = new("penetration", "Penetration");
    public static readonly Statistic Durability = new("durability", "Durability");
    public static readonly Statistic Avoidance = new("avoidance", "Avoidance");
    public static readonly Statistic Protection = new("protection", "Protection");
    public static readonly Statistic Stamina = new("stamina_regen", "Stamina recovery");
    public static readonly Statistic Recovery = new("health_regen", "Health recovery");

    public static readonly IReadOnlyList<Statistic> Statistics =
    [
        Speed,
        Accuracy,
        CritChance,
        CritDamage,
        Penetration,
        Durability,
        Avoidance,
        Protection,
        Stamina,
        Recovery,
    ];

    // csharpier-ignore-start
    /// <summary>The plain set, which a new account wears.</summary>
    public static readonly WearSet Rookie = new(1, "Rookie", Grade: 1, "Plain gym kit. Everybody starts in it.",
        [Accuracy, Protection, Stamina, Speed, Durability]);
    /// <summary>
    /// The order of the lines matters: at star index i, WearSet.Define uses line (type - 1 + i) % 5
    /// with the value Grade + i. Here a wear of type 1 starts with Penetration at 2 and ends with
    /// Recovery at 6.
    /// </summary>
    public static readonly WearSet Street = new(2, "Street", Grade: 2, "Taped and scuffed on the corner rings.",
        [Penetration, Durability, Avoidance, CritChance, Recovery]);
    public static readonly WearSet Glacier = new(3, "Glacier", Grade: 3, "For those who outlast the storm.",
        [Protection, Recovery, Stamina, Durability, Accuracy]);
    public static readonly WearSet Inferno = new(4, "Inferno", Grade: 4, "Made to end a fight early.",
        [CritChance, CritDamage, Speed, Penetration, Accuracy]);
    public static readonly WearSet Crown = new(5, "Crown", Grade: 5, "Cut for a title night.",
        [CritDamage, Protection, Avoidance, Speed, Stamina]);

    /// <summary>
    /// A wear's item id is ten times its set's id plus its type, so sets must not share an id, and
    /// a set with id 10 would run into the skills' ids.
    /// </summary>
    public static readonly IReadOnlyList<WearSet> WearSets = [Rookie, Street, Glacier, Inferno, Crown];

    public static readonly IReadOnlyList<Skill> Skills =
    [
        new(101, "Power Cross", Attack,  Common,       EnergyCost: 2, Level: 1,  "A straight rear hand from the hip."),
        new(102, "High Guard",  Defense, Common,       EnergyCost: 1, Level: 1,  "Gloves tight, elbows in."),
        new(103, "Liver Shot",  Attack,  Rare,         EnergyCost: 3, Level: 3,  "A hook dug in under the ribs."),
        new(104, "Slip Away",   Defense, Special,      EnergyCost: 2, Level: 5,  "Be elsewhere when it lands."),
        new(105, "Iron Chin",   Defense, Professional, EnergyCost: 4, Level: 8,  "Take his best and walk on."),
        new(106, "Lights Out",  Attack,  Legendary,    EnergyCost: 5, Level: 12, "The uppercut nobody sees."),
    ];

    /// <summary>
    /// Chances are indexed by rarity and must add up to 100, because Chest.Open rolls 0 to 99 and
    /// subtracts chances until the rest is below the next one; with a smaller sum it could run past
    /// the array. In the bronze chest a roll of 70 leaves 5 after the first 65, and 5 is below 28,
    /// so the rarity is 1. A chance of 0 is never drawn and is left out of the listed drops.
    /// </summary>
    public static readonly IReadOnlyList<Chest> Chests =
    [
        new(1, "bronze", "Bronze Chest", PriceGold: 200,  [Rookie, Street, Glacier],  Chances: [65, 28,  7,  0,  0]),
        new(2, "silver", "Silver Chest", PriceGold: 600,  [Street, Glacier, Inferno], Chances: [15, 45, 28, 10,  2]),
        new(3, "gold",   "Gold Chest",   PriceGold: 1500, [Glacier, Inferno, Crown],  Chances: [ 0, 10, 40, 35, 15]),
    ];

    /// <summary>The daily shop. Each offer is free, once a day.</summary>
    public static readonly IReadOnlyList<Wear> DailyOffers =
    [
        new(Street,  Gloves, Rare,    Stars: 2, Level: 4),
        new(Street,  Shorts, Common,  Stars: 1, Level: 2),
        new(Street,  Shoes,  Common,  Stars: 1, Level: 2),
        new(Glacier, Shorts, Rare,    Stars: 2, Level: 5),
        new(Inferno, Shoes,  Special, Stars: 3, Level: 7),
    ];

    /// <summary>Where the day's free random item comes from.</summary>
    public static readonly Chest DailyGift = Chests[0];

    /// <summary>
    /// The ids run from 0 to 5, the range that Skins.Exists accepts, so a new skin also needs a
    /// higher Skins.Count.
    /// </summary>
    public static readonly IReadOnlyList<Skin> Skins =
    [
        new(0, "Danny Mercer",    PriceGold: 0),
        new(1, "Yunier Salcedo",  PriceGold: 0),
        new(2, "Bogdan Morozov",  PriceGold: 300),
        new(3, "Tayo Adekoya",    PriceGold: 800),
        new(4, "Renji Takamori",  PriceGold: 1500),
        new(5, "Finn Garrity",    PriceGold: 2500),
    ];

    // Gold, then experience.
    public static readonly Purse BotPurse    = new(Win: new(60, 40),   Draw: new(20, 20), Lose: new(0, 10));
    /// <summary>
    /// A lost match still pays gold, unlike a lost bot fight, and a win pays twice as much as one
    /// against a bot.
    /// </summary>
    public static readonly Purse MatchPurse  = new(Win: new(120, 80),  Draw: new(50, 40), Lose: new(20, 20));
    public static readonly Purse RankedPurse = new(Win: new(200, 120), Draw: new(80, 60), Lose: new(30, 30));

    /// <summary>From the lowest up.</summary>
    public static readonly IReadOnlyList<Rank> Ranks =
    [
        new(1, "Bronze",   "Бронза",  Division: 3, MinRating: 0),
        new(1, "Bronze",   "Бронза",  Division: 2, MinRating: 950),
        new(1, "Bronze",   "Бронза",  Division: 1, MinRating: 1050),
        new(2, "Silver",   "Серебро", Division: 3, MinRating: 1150),
        new(2, "Silver",   "Серебро", Division: 2, MinRating: 1250),
        new(2, "Silver",   "Серебро", Division: 1, MinRating: 1350),
        new(3, "Gold",     "Золото",  Division: 3, MinRating: 1450),
        new(3, "Gold",     "Золото",  Division: 2, MinRating: 1550),
        new(3, "Gold",     "Золото",  Division: 1, MinRating: 1650),
        new(4, "Diamond",  "Алмаз",   Division: 3, MinRating: 1750),
        new(4, "Diamond",  "Алмаз",   Division: 2, MinRating: 1850),
        new(4, "Diamond",  "Алмаз",   Division: 1, MinRating: 1950),
        new(5, "Champion", "Чемпион", Division: 1, MinRating: 2050),
    ];
    // csharpier-ignore-end

    public static readonly IReadOnlyList<ExtendedItemData> ItemPool =
    [
        .. WearSets.SelectMany(set => set.Definitions),
        .. Skills.Select(skill => skill.Definition),
    ];

    /// <summary>The experience that it takes to get from a level to the next.</summary>
    public static int LengthOfLevel(int level) => 50 + 50 * level;

    /// <summary>The gold that a sold item brings: well under the price of the chests that drop it.</summary>
    public static int ResaleGold(ItemData item) => 20 * (1 << item.Rarity) + 10 * (item.Stars ?? 0);
}
