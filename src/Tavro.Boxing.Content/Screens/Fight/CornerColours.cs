using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Fighters;

namespace Tavro.Boxing.Content.Screens.Fight;

/// <summary>Paints a corner of the fight display in the colour of the ring corner that its boxer came out of.</summary>
public sealed class CornerColours : Component
{
    public required string FighterTag { get; init; }

    /// <summary>The colour where the boxers took no corners, as in the arena: the player's is red.</summary>
    public required Corner Standing { get; init; }

    public required IReadOnlyList<Swatch> Swatches { get; init; }

    // The display is shown at the first bell, when both boxers stand in the ring.
    protected override void OnEnable()
    {
        var corner = Find.ByTag(FighterTag, includeInactive: true)?.GetInChildren<PlayerEntity>()?.Corner ?? Standing;
        for (var i = 0; i < Swatches.Count; i++)
            Swatches[i].Show(corner);
    }
}
