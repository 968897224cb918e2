/*
 * Subscribes, once the fight starts, to the referee's knockdown event and the revival of each
 * boxer. A knockdown cuts to that boxer's own shot, or to FinishTop if he has reached the
 * knockdown limit, and a revival cuts back to Gameplay.
 */
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Fight.Flow;

namespace Tavro.Boxing.Fight.Cameras;

/// <summary>Keeps a boxer in the picture while he is on the canvas, which the gameplay camera looks over.</summary>
public sealed class KnockdownCameraSwitcher : FightServicePart
{
    public required FightCameraManager Cameras { get; init; }

    protected override void OnCreate() => Listen(FightManager.OnFightStart, WatchFighters);

    private void WatchFighters()
    {
        // Both boxers are taken as present from here on, so this must not run before the referee
        // has them.
        var referee = FightManager.FightKnockdownController;
        Watch(referee.PlayerEntity!, referee.PlayerKnockdownEvent, FightCameraType.PlayerKnockdown);
        Watch(referee.OpponentEntity!, referee.OpponentKnockdownEvent, FightCameraType.OpponentKnockdown);
    }

    private void Watch(PlayerEntity fighter, AdvancedEvent counted, FightCameraType role)
    {
        // The knockdown count is read when the event fires, not when subscribing.
        Listen(counted, () => Cut(IsStopped(fighter) ? FightCameraType.FinishTop : role));
        Listen(fighter.ReviveEvent, () => Cut(FightCameraType.Gameplay));
    }

    private bool IsStopped(PlayerEntity fighter) =>
        fighter.KnockdownCounter.Count >= FightManager.FightKnockdownController.MaxKnockdowns;

    private void Cut(FightCameraType role)
    {
        // A late event must not change the picture after the fight is over.
        if (!FightManager.HasEnded)
            Cameras.SwitchCamera(role);
    }
}
