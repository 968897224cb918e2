/*
 * Listens to the boxer's own damage controller and stamina, and turns their events into words.
 * After each calculated punch, ShowPopUp reads the last result and shows a word for each outcome
 * that is set. Every word passes through Show, which picks a random place and leaves the creation
 * to the anchor.
 */
using Tavro.Boxing.Fight.Attacks;
using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Fight.Fighters;

namespace Tavro.Boxing.Fight.Effects;

/// <summary>Names the outcome of each punch thrown at the boxer in floating words, and says when he is tired.</summary>
public sealed class PlayerCombatPopUpController : FighterPart
{
    public required PlayerCombatPopUp OnPlayerPopUp { get; init; }
    /// <summary>
    /// A word that is null or switched off is skipped without an error, here and for the others
    /// below.
    /// </summary>
    public FloatingWord? Hit { get; init; }
    public FloatingWord? Crit { get; init; }
    public FloatingWord? Miss { get; init; }
    public FloatingWord? Dodge { get; init; }
    public FloatingWord? BlockBreak { get; init; }
    public FloatingWord? Tired { get; init; }

    /// <summary>The corners of the box about the anchor in which a word appears.</summary>
    public Vector3 MinOffset { get; init; }

    public Vector3 MaxOffset { get; init; }

    public void ShowPopUp()
    {
        // The outcome is read from the controller and not from the event, so it must be stored
        // before the event is raised.
        if (Player.DamageController.LastPunchResult is not { } result)
            return;
        // These checks do not exclude one another: a result that is both a hit and critical shows
        // two words.
        if (result.IsHit)
            ShowHitPopUp();
        if (result.IsCritical)
            ShowCritPopUp();
        if (result.IsBlockBreak)
            ShowBlockBreakPopUp();
        if (result.IsMiss)
            ShowMissPopUp();
        if (result.IsDodge)
            ShowDodgePopUp();
    }

    public void ShowHitPopUp() => Show(Hit);

    public void ShowCritPopUp() => Show(Crit);

    public void ShowBlockBreakPopUp() => Show(BlockBreak);

    public void ShowMissPopUp() => Show(Miss);

    public void ShowDodgePopUp() => Show(Dodge);

    public void ShowTiredopUp() => Show(Tired);

    /// <summary>
    /// Each axis has its own draw, so words spread through the box and not just along its diagonal.
    /// From (-1, 0, 0) to (1, 2, 0), draws of 0.5 and 0.25 for X and Y give (0, 0.5, 0).
    /// </summary>
    public Vector3 GetRandomOffset() =>
        MinOffset + (MaxOffset - MinOffset) * new Vector3(Dice.Value, Dice.Value, Dice.Value);

    protected override void OnStart()
    {
        // The search stops at the first missing part, and then neither event is listened to.
        if (
            OrError(FindPart<PlayerCombatSystem>(), "PlayerCombatSystem not found!") is null
            || OrError(FindPart<PlayerDamageController>(), "PlayerDamageController not found!") is not { } damage
            || OrError(FindPart<Stamina>(), "Stamina not found!") is not { } stamina
        )
            return;

        // Two anchors must exist beneath the boxer before anything is subscribed, although the
        // words here rise only from OnPlayerPopUp.
        if (Player.Object.GetAllInChildren<PlayerCombatPopUp>().Count < 2)
        {
            Log.Error("Not enough PlayerCombatPopUp components found!");
            return;
        }
        Listen(damage.OnCalculatePunchEvent, ShowPopUp);
        Listen(stamina.TiredEvent, ShowTiredopUp);
    }

    private void Show(FloatingWord? word)
    {
        if (word is { IsOn: true })
            OnPlayerPopUp.CreatePopUp(word.Prefab, GetRandomOffset(), word.FloatingSpeed);
    }
}
