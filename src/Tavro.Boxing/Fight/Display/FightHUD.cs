using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Menus;
using Tavro.Engine.Interface;

namespace Tavro.Boxing.Fight.Display;

/// <summary>Shows the bars and the clock from the first bell until the result.</summary>
public sealed class FightHUD : FightComponent
{
    public required CanvasGroup BodyPC { get; init; }
    public required CanvasGroup BodyMobile { get; init; }
    public required CanvasGroup BodyMobileLandscape { get; init; }

    public void Init()
    {
        if (OrError(FightSystemManager.Instance, "[FightHUD] FightSystemManager not found!") is not { } fight)
            return;
        Listen(fight.OnFightStart, Toggle);
        Listen(fight.FightFinishController.OnDisableHUD, Toggle);
    }

    /// <summary>Flips the phone body of the current orientation, on every platform.</summary>
    public void Toggle()
    {
        var body = InterfaceService.IsMobileLandscape ? BodyMobileLandscape : BodyMobile;
        body.Object.SetActive(!body.Object.ActiveSelf);
        body.Alpha = body.Object.ActiveSelf ? 1 : 0;
    }

    protected override void OnStart()
    {
        BodyPC.Object.SetActive(false);
        BodyMobile.Object.SetActive(false);
    }

    protected override void OnDisable() => StopListening();
}
