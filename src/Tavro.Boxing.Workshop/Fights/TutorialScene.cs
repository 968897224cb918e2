/*
 * Starts the tutorial through FightTutorialTestDI, giving it the game's services, a place in the
 * ring and a function that builds the get-up practice. A press of G makes TapGameTrigger look
 * among its parents for the tutorial's manager and call its start event. With no such manager
 * above it, the key does nothing.
 */
using Tavro.Boxing.Content;
using Tavro.Boxing.Content.Screens.Fight;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Tutorial.Recovery;
using Tavro.Engine.Input;

namespace Tavro.Boxing.Workshop.Fights;

/// <summary>The tutorial from its first drill, with its get-up game at hand.</summary>
public static class TutorialScene
{
    public const string Name = "tutorial";

    public static IEnumerable<Part> Build() =>
        [
            Node("Ring centre").As(out var centre),
            Node(
                "Tutorial harness",
                new HandOverToGame(),
                new FightTutorialTestDI
                {
                    ServiceRegistry = GameContent.Services,
                    ComponentInitPostion = centre,
                    ShouldLoadArena = true,
                    Addition = GetUpPractice,
                }
            ),
            PauseScreen.Build(),
        ];

    private static SceneObject GetUpPractice()
    {
        // The label below reads the key from the trigger, so they always agree. PauseScreen
        // already uses P and L.
        var trigger = new TapGameTrigger { Key = Key.G };
        // Layout sets the slider and the tap button, and Grouped the group, before the canvas
        // component reads them. The group starts out invisible.
        return Screen(
                "Get-up practice",
                Layer.PopUp,
                trigger,
                Label($"{trigger.Key}: get-up game", Theme.Overlay).Anchored(Anchor.Left, Theme.Padding),
                GetUpScreen.Layout(out var slider, out var tap).Grouped(out var group, isVisible: false),
                new TutorialTapRecoveryGame(),
                new TutorialFightTapGameCanvas
                {
                    CanvasGroup = group,
                    TapButton = tap,
                    TutorialRecoveryGameSlider = slider.Object.Add(new TutorialRecoveryGameSlider()),
                }
            )
            .Tagged(FightTags.TutorialTapRecoveryGame);
    }
}
