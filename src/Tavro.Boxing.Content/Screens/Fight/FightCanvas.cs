using Tavro.Boxing.Fight.Knockdowns;

namespace Tavro.Boxing.Content.Screens.Fight;

/// <summary>Everything that a fight shows on top of the ring.</summary>
public static class FightCanvas
{
    public static SceneObject Build() => Node("Fight canvas", GetUpScreen());

    private static SceneObject GetUpScreen() =>
        Screen(
            "Get up",
            Layer.FightScreens,
            Column(
                    Label("Get up!", Theme.Title).Centred(),
                    Progress(Theme.Gold).With(new RecoveryGameSlider()).As(out var slider),
                    Button("Tap", tone: Tone.Main, height: 72).As(out var tap)
                )
                .Anchored(Anchor.Bottom, 0, 64)
                .Wide(360)
                .Grouped(out var group, isVisible: false),
            new FightTapGameCanvas
            {
                CanvasGroup = group,
                TapSlider = slider,
                TapButton = tap,
            }
        );
}
