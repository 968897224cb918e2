/*
 * Builds the tapping game for a knocked-down player as a screen that starts invisible. Layout
 * makes the prompt, the bar and the tap button and hands the last two out. Build then passes them
 * to FightTapGameCanvas together with the canvas group that governs their visibility.
 */
using Tavro.Boxing.Fight.Knockdowns;
using Tavro.Engine.Devices;

namespace Tavro.Boxing.Content.Screens.Fight;

/// <summary>What the player sees while he is down and the count runs.</summary>
public static class GetUpScreen
{
    /// <summary>Above the middle, clear of the boxer on the canvas.</summary>
    private const float Lift = 104;

    public static SceneObject Build() =>
        Screen(
            "Get up",
            Layer.FightScreens,
            Layout(out var slider, out var tap).Grouped(out var group, isVisible: false),
            new FightTapGameCanvas
            {
                CanvasGroup = group,
                TapSlider = slider.With(new RecoveryGameSlider()),
                TapButton = tap,
            }
        );

    public static SceneObject Layout(out Slider slider, out Button tap)
    {
        var isMobile = Device.Current.IsMobile;
        // The button is made on all devices, so TapButton has a value even where nobody can tap.
        // Without a touch screen it is inactive, and the mouse hint takes its place in the column.
        tap = Button("Tap fast", tone: Tone.Main, icon: Icons.GestureTap, height: 96);
        var clicks = Row(
                KeyCap(Icons.MouseLeftClickOutline),
                KeyCap(Icons.MouseRightClickOutline),
                Label("Click as fast as you can", Theme.Subheading)
            )
            .Backed(Theme.SlantedGlass)
            .High(48);
        return Box(
                "Count",
                Column(
                        Label("Get up!", Theme.Hero with { Outline = Theme.Ground }).Centred(),
                        slider = Progress(Theme.Gold).High(28),
                        isMobile ? null : clicks.Centred(),
                        isMobile ? tap : tap.Inactive()
                    )
                    .Spaced(Theme.Gap)
                    .Anchored(Anchor.Centre, 0, Lift)
                    .Wide(400)
            )
            .Blocking();
    }
}
