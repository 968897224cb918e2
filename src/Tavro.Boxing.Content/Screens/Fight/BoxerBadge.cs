using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Boxers.Showcase;

namespace Tavro.Boxing.Content.Screens.Fight;

/// <summary>Shows the name and portrait of the champion whom a tagged fighter is, each time it is enabled.</summary>
public sealed class BoxerBadge : Component
{
    public required string FighterTag { get; init; }
    public required Label Name { get; init; }
    public Image? Portrait { get; init; }

    public static Champion? ChampionOf(string fighterTag) =>
        Find.ByTag(fighterTag, includeInactive: true)?.GetInChildren<BoxerModel>()?.Champion;

    protected override void OnEnable()
    {
        if (ChampionOf(FighterTag) is not { } champion)
            return;
        Name.Text = champion.Name;
        Portrait?.Sprite = Portraits.Of(champion);
    }
}
