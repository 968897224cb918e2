/*
 * Switches to the intro camera, places the player's figure, waits briefly, then starts its
 * animation and hands the figure's object to OnIntroReady. Nothing here destroys the figure, so
 * from then on it is the receiver's to deal with.
 */
using Tavro.Boxing.Fight.Animation;
using Tavro.Boxing.Fight.Cameras;

namespace Tavro.Boxing.Fight.Intro;

/// <summary>The short intro: the player's boxer strikes a pose.</summary>
public sealed class SimpleIntroSequence : IIntroSequence
{
    private const float SecondsBeforePose = 0.4f;

    public IEnumerable<Wait> Play(IntroContext context)
    {
        FightCameraManager.Instance?.SwitchCamera(FightCameraType.Intro);
        var figure = context.CreatePlayerFigure();
        figure.Object.SetPlacement(context.DummyPos, context.DummyRot);
        figure.Object.GetInChildren<WearController>()?.IsPlayer = true;

        yield return Wait.Seconds(SecondsBeforePose);
        figure.OnStartAnimation.Call();
        context.OnIntroReady(figure.Object);
    }
}
