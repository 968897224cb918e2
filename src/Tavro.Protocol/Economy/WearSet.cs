using Tavro.Protocol.Inventory;

namespace Tavro.Protocol.Economy;

/// <summary>Gloves, shorts and shoes that belong together. The grade scales all their bonuses.</summary>
public sealed record WearSet(int Id, string Name, int Grade, string Description, Statistic[] Lines)
{
    public IEnumerable<ExtendedItemData> Definitions => Enum.GetValues<WearType>().Select(Define);

    /// <summary>The item-pool id of one of the set's wears.</summary>
    public int IdOf(WearType type) => Id * 10 + (int)type;

    private ExtendedItemData Define(WearType type)
    {
        var (healthPercent, powerPercent) = type switch
        {
            WearType.Gloves => (1, 3),
            WearType.Shorts => (3, 1),
            _ => (2, 2),
        };
        // Each piece starts at another of the set's lines, so that a whole set of few stars still covers several.
        var first = (int)type - 1;
        return new ExtendedItemData
        {
            Id = IdOf(type),
            Set = Id,
            Type = (int)type,
            Title = $"{Name} {type}",
            Description = Description,
            Attributes = new BaseAttributes { HP = healthPercent * Grade / 100f, Power = powerPercent * Grade / 100f },
            Stats =
            [
                .. Lines.Select(
                    (_, star) =>
                        new ForgedStat(Lines[(first + star) % Lines.Length].Id, Grade + star) { Forge = star + 1 }
                ),
            ],
            SetBonus = [],
        };
    }
}
