using Tavro.Engine.Interface.Drawing;

namespace Tavro.Boxing.Menus.Ranks;

/// <summary>A medal, and the rating that earns it.</summary>
/// <param name="Category">The number that is shown on it.</param>
public readonly record struct MedalToEloRelationStruct(
    int MinimumRequiredElo,
    Sprite MedalIcon,
    string RankName,
    int Category = MedalToEloRelationStruct.NoCategory
)
{
    public const int NoCategory = -1;

    public string Title => Category == NoCategory ? RankName : $"{RankName} {Category}";
}
