using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Boxers.Kit;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Fighters;

namespace Tavro.Boxing.Content.Templates.Fighters;

/// <summary>
/// Dresses a fighter for the ring. In the street each wears the colours of his corner. Elsewhere each keeps his own
/// kit, but of two who are the same champion one, never the player's, wears his spare outfit.
/// </summary>
public sealed class FightKit : Component
{
    /// <summary>Metres within which two fighters share a ring.</summary>
    private const float SameRing = 3;

    /// <summary>The trim stays white on both, as the corners' posts are padded.</summary>
    public static readonly Outfit RedCorner = new(
        Gloves: Color.Hex(0xD81F2E),
        Trunks: Color.Hex(0xC81C2C),
        Boots: Color.Hex(0xB81A28),
        Trim: Color.Hex(0xF4F1EA)
    );

    public static readonly Outfit BlueCorner = new(
        Gloves: Color.Hex(0x1F66E8),
        Trunks: Color.Hex(0x1C5AD6),
        Boots: Color.Hex(0x1A4CB8),
        Trim: Color.Hex(0xF4F1EA)
    );

    private bool _hasChanged;

    public required BoxerModel Model { get; init; }

    private PlayerEntity? Fighter => Object.GetInParents<PlayerEntity>();

    private bool MayChange => Fighter is { IsTrainingDummy: true } or { Object.Tag: FightTags.Opponent };

    protected override void OnStart()
    {
        var outfit = Fighter?.Corner switch
        {
            Corner.Red => RedCorner,
            Corner.Blue => BlueCorner,
            _ when MayChange && Find.All<FightKit>().Any(LooksLikeHim) => Model.Champion.SpareOutfit,
            _ => null,
        };
        _hasChanged = outfit is not null;
        if (outfit is not null && outfit != Model.Outfit)
            Model.ChangeInto(outfit).Forget();
    }

    private bool LooksLikeHim(FightKit other) =>
        other != this
        && !other._hasChanged
        && other.Model.Champion == Model.Champion
        && Vector3.Distance(other.Object.Position, Object.Position) < SameRing;
}
