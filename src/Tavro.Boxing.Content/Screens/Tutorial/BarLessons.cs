/*
 * Writes the cards for the three fight bars and the final exercise, and builds what points the
 * bars out: highlights and arrows. Both Highlights and Arrows walk the Bars table, so a lesson,
 * its lit copy and its arrows stay on the same gauge. The copies and arrows find the real bars by
 * the names FightDisplay gives them. Write has to follow the platform's own lessons, because
 * CoachCards numbers exercises in the order they are added.
 */
using Tavro.Boxing.Content.Screens.Fight;
using Tavro.Boxing.Content.Screens.Tutorial.Motion;
using Tavro.Boxing.Tutorial.Overlay;
using static Tavro.Boxing.Content.Screens.Tutorial.CoachCards;

namespace Tavro.Boxing.Content.Screens.Tutorial;

/// <summary>The explanation of the bars and the last exercise, which are the same on every platform.</summary>
internal static class BarLessons
{
    private static readonly (BarLesson Lesson, Gauge Gauge)[] Bars =
    [
        (BarLesson.Health, Gauge.Health),
        (BarLesson.Knockdown, Gauge.Knockdown),
        (BarLesson.Stamina, Gauge.Stamina),
    ];

    /// <summary>
    /// True stands for the player's corner and false for the opponent's.
    /// </summary>
    private static readonly bool[] Corners = [true, false];

    public static void Write(CoachCards cards)
    {
        cards.Explanation(
            BarLesson.Health,
            Icons.Heart,
            "Health",
            $"Yours is on the left, his on the right. At {Stress("no health")}, a boxer goes down."
        );
        cards.Explanation(
            BarLesson.Knockdown,
            Icons.HeadFlash,
            "Knockdown",
            $"Heavy blows fill this bar. When it is {Stress("full")}, down he goes, whatever his health."
        );
        cards.Explanation(
            BarLesson.Stamina,
            Icons.LightningBolt,
            "Stamina",
            $"Every punch costs some. {Stress("Take a breath")} when it runs low, or you will slow down."
        );
        // Ten exercises come from the platform's lessons, so this is number 11 of 11, the one
        // CoachCards does not hand to Praise. Added earlier, it would take a lower number and the
        // wrong exercise would go without praise.
        cards.Exercise(
            TutorialTexts.DefeatTheOpponent,
            Icons.BoxingGlove,
            "Knock him down",
            $"Now the punches count. Use everything I showed you, and {Stress("put him on the canvas")}!"
        );
    }

    /// <summary>A shade over the display, and twins of its bars that lie exactly over them and can be lifted above it.</summary>
    public static SceneObject Highlights(bool isMobile, List<HighlightableHud> highlights)
    {
        // One shade is shared by the three highlights. It is the first child, and the twins are
        // added after it.
        var shade = Image(new Plate(Theme.Night.WithAlpha(0.72f), Theme.Night.WithAlpha(0)))
            .Anchored(Anchor.TopEdge)
            .High(320)
            .Object;
        var display = Box("Highlights", new CanvasGroup(), shade);
        foreach (var (lesson, gauge) in Bars)
        {
            var twins = Box($"{gauge}", [.. Corners.Select(isPlayer => Twin(gauge, isPlayer))]);
            highlights.Add(new HighlightableHud(lesson.Highlight(isMobile), shade, display.Add(twins)));
        }
        return display.Inactive();
    }

    /// <summary>
    /// The query gives 3 bars x 2 corners = 6 arrows. It runs afresh on each enumeration and builds
    /// new pointers, so go through it once or keep the result.
    /// </summary>
    public static IEnumerable<UIArrow> Arrows(bool isMobile) =>
        from bar in Bars
        from isPlayer in Corners
        select new UIArrow(
            bar.Lesson.Arrow(isPlayer, isMobile),
            Pointers.AtBar(FightDisplay.NameOf(bar.Gauge, isPlayer), isPlayer ? -1 : 1)
        );

    /// <summary>
    /// Pinned searches by name for the bar to cover. The copy is renamed so that the search cannot
    /// find the copy instead of the real bar.
    /// </summary>
    private static SceneObject Twin(Gauge gauge, bool isPlayer) =>
        Pinned.To(FightDisplay.NameOf(gauge, isPlayer), FightDisplay.Meter(gauge, isPlayer).Named("Twin"));
}
