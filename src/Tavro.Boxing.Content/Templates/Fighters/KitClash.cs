using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Fighters;

namespace Tavro.Boxing.Content.Templates.Fighters;

/// <summary>Tells apart two fighters who are the same champion: one of them, never the player's, wears his spare outfit.</summary>
public sealed class KitClash : Component
{
    /// <summary>Metres within which two fighters share a ring.</summary>
    private const float SameRing = 3;

    private bool _hasChanged;

    public required BoxerModel Model { get; init; }

    private bool MayChange =>
        Object.GetInParents<PlayerEntity>() is { IsTrainingDummy: true } or { Object.Tag: FightTags.Opponent };

    protected override void OnStart()
    {
        _hasChanged = MayChange && Find.All<KitClash>().Any(LooksLikeHim);
        if (_hasChanged)
            Model.ChangeInto(Model.Champion.SpareOutfit).Forget();
    }

    private bool LooksLikeHim(KitClash other) =>
        other != this
        && !other._hasChanged
        && other.Model.Champion == Model.Champion
        && Vector3.Distance(other.Object.Position, Object.Position) < SameRing;
}
