/*
 * Joins the tutorial's get-up game to its meter: on start it hides the canvas, finds the game by
 * its tag, gives it to the slider and passes both to Present. If no game is found, it logs a
 * warning and presents nothing.
 */
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Knockdowns;

namespace Tavro.Boxing.Tutorial.Recovery;

/// <summary>Shows the tutorial's get-up game while it runs.</summary>
public sealed class TutorialFightTapGameCanvas : TapGameCanvas
{
    public required TutorialRecoveryGameSlider TutorialRecoveryGameSlider { get; init; }

    protected override void OnStart()
    {
        Hide();
        if (Find.ByTag(FightTags.TutorialTapRecoveryGame)?.Get<TutorialTapRecoveryGame>() is not { } game)
        {
            Log.Warning("[TutorialFightTapGameCanvas] TutorialTapRecoveryGame not found!");
            return;
        }
        TutorialRecoveryGameSlider.Game = game;
        Present(game, TutorialRecoveryGameSlider.Slider);
    }
}
