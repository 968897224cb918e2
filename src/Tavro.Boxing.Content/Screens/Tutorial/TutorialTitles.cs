/*
 * Builds two title screens from one shared layout: a panel of text over a dark scrim along the
 * bottom edge. Welcome adds a logo, while Farewell adds a list of defences chosen for the device.
 * Both take their duration from the tutorial's own constants and pass it to the reading-time line;
 * nothing here removes the screen when that time is up.
 */
using Tavro.Boxing.Content.Screens.Fight;
using Tavro.Boxing.Content.Screens.Tutorial.Motion;
using Tavro.Boxing.Tutorial;
using Tavro.Engine.Devices;

namespace Tavro.Boxing.Content.Screens.Tutorial;

/// <summary>The titles over the tutorial's first and last shots.</summary>
public static class TutorialTitles
{
    public static SceneObject Welcome() =>
        Titles(
                "Welcome, rookie",
                FightTutorialSystemManager.IntroductionSeconds,
                Paragraph(
                    "I'm your coach. Before the city gets to see you, you'll learn to throw a punch. Gloves up!",
                    CoachCards.Speech
                )
            )
            .With(IsPortrait ? Logo(240).Anchored(Anchor.Top, 0, 32) : Logo(260).Anchored(Anchor.BottomRight, 48, 48));

    public static SceneObject Farewell() =>
        Titles(
            "You're ready",
            FightTutorialSystemManager.ClosingSeconds,
            Paragraph("Good work, champ. Out there they hit back, so remember your defence.", CoachCards.Speech),
            ControlsGuide.List(ControlsGuide.Defences(Device.Current.IsMobile))
        );

    private static SceneObject Titles(string heading, float seconds, params ReadOnlySpan<Part?> parts)
    {
        // The order sets the stacking: heading first, then the caller's parts, with the
        // reading-time line last.
        var panel = Panel("Titles", new CanvasGroup(), new Entrance(), Heading(heading, Theme.Title with { Size = 38 }))
            .With(parts)
            .With(ReadingTime.Line(seconds));
        // Upright screens centre the panel at the bottom, leaving the top to the logo; others put
        // it bottom left, opposite the logo.
        return Screen(
            heading,
            Layer.Tutorial,
            Image(Theme.Scrim(0, 0.85f)).Anchored(Anchor.BottomEdge).High(280),
            IsPortrait
                ? panel.Anchored(Anchor.Bottom, 0, Theme.Padding).Wide(492)
                : panel.Anchored(Anchor.BottomLeft, 48, 48).Wide(408)
        );
    }
}
