/*
 * Writes ten exercises and two tips for touch control, and supplies the arrows that show each
 * gesture on the screen. Write fills the cards and returns the illustration for the second tip,
 * while Arrows pairs each TutorialArrows value with a pointer at a glove or along a swipe. The
 * icon, the words and the arrow of one exercise are given separately, so a change of gesture has
 * to be made in all three. The order of the Exercise calls sets their numbers.
 */
using Tavro.Boxing.Fight;
using Tavro.Boxing.Tutorial.Overlay;
using static Tavro.Boxing.Content.Screens.Tutorial.CoachCards;
using static Tavro.Boxing.Tutorial.Overlay.TutorialTexts;

namespace Tavro.Boxing.Content.Screens.Tutorial;

/// <summary>What the coach says, and points at, for a player with two thumbs.</summary>
internal static class PhoneLessons
{
    /// <returns>What points at the controls, for the overlay to carry.</returns>
    public static SceneObject Write(CoachCards cards)
    {
        var (tap, up) = (Icons.GestureTap, Icons.GestureSwipeUp);
        // Hooks are named after the hand and not the direction: a left hook is a swipe to the
        // right, and a right hook a swipe to the left.
        var (rightwards, leftwards) = (Icons.GestureSwipeRight, Icons.GestureSwipeLeft);
        var (toRight, toLeft) = (Stress("from left to right"), Stress("from right to left"));

        cards.Exercise(LeftTapJab, tap, "The jab", $"Every fight starts with it. Tap a {Stress("glove on the left")}.");
        cards.Exercise(RightTapJab, tap, "The cross", $"Now the stronger hand. Tap a {Stress("glove on the right")}.");
        // The count id gives the card a tally. The single punches before this pass none and so
        // show no count.
        cards.Exercise(
            LeftJabsText,
            tap,
            "Three jabs",
            $"Give me three with the {Stress("left gloves")}.",
            LeftJabsCount
        );
        cards.Exercise(
            RightJabsText,
            tap,
            "Three crosses",
            $"And three with the {Stress("right gloves")}.",
            RightJabsCount
        );
        cards.Exercise(
            LeftSwipeHook,
            rightwards,
            "Left hook",
            $"Slower, but it stuns. Swipe across the screen {toRight}."
        );
        cards.Exercise(RightSwipeHook, leftwards, "Right hook", $"The same from the other side. Swipe {toLeft}.");
        cards.Exercise(LeftHooksText, rightwards, "Three left hooks", $"Swipe {toRight}, three times.", LeftHooksCount);
        cards.Exercise(
            RightHooksText,
            leftwards,
            "Three right hooks",
            $"Now swipe {toLeft}. Turn your hips into them!",
            RightHooksCount
        );
        // Here the side of the screen chooses the hand, since both uppercuts are the same upward
        // swipe.
        cards.Exercise(
            LeftSwipeUppercut,
            up,
            "Left uppercut",
            $"No guard stops this one. Swipe {Stress("up on the left half")} of the screen."
        );
        cards.Exercise(
            RightSwipeUppercut,
            up,
            "Right uppercut",
            $"Your heaviest punch. Swipe {Stress("up on the right half")} of the screen."
        );

        // The buttons it speaks of are lit by hand, as each exercise asks for one.
        cards.Tip(
            TapTopOrBottom,
            Icon(Icons.SwapVertical, 24, Theme.Gold),
            $"{Stress("Upper")} gloves hit the head, {Stress("lower")} ones the body"
        );

        // The line is both the tip's illustration, which Tip hides and lists under the tip's id,
        // and part of the box returned below, which gives it a place on the screen. The first tip
        // passes no illustration.
        var line = Pointers.BeltLine();
        cards.Tip(
            SwipeTopOrBottom,
            Icon(Icons.SwapVertical, 24, Theme.Gold),
            $"Swipe {Stress("high")} for the head, {Stress("low")} for the body",
            line
        );
        // Tip deactivates the line itself and not this box, so the box must be active for the line
        // to appear when its tip is shown.
        return Box("Illustrations", line);
    }

    /// <summary>
    /// LeftGloves and RightGloves each occur twice, for the upper and the lower glove, so one value
    /// stands for two rings and a lookup must not stop at the first match. The numbers give side or
    /// direction: -1 is the left side and 1 the right, while SwipeAcross(1) goes from left to
    /// right, as the words for the left hook say.
    /// </summary>
    public static UIArrow[] Arrows() =>
        [
            new(TutorialArrows.LeftJabTap, Pointers.AtGlove(FightTags.LeftPunchTop, side: -1)),
            new(TutorialArrows.RightJabTap, Pointers.AtGlove(FightTags.RightPunchTop, side: 1)),
            new(TutorialArrows.LeftHookSwipe, Pointers.SwipeAcross(1)),
            new(TutorialArrows.RightHookSwipe, Pointers.SwipeAcross(-1)),
            new(TutorialArrows.LeftUppercutSwipe, Pointers.SwipeUp(side: -1)),
            new(TutorialArrows.RightUppercutSwipe, Pointers.SwipeUp(side: 1)),
            new(TutorialArrows.LeftGloves, Pointers.Ring(FightTags.LeftPunchTop)),
            new(TutorialArrows.LeftGloves, Pointers.Ring(FightTags.LeftPunchBottom)),
            new(TutorialArrows.RightGloves, Pointers.Ring(FightTags.RightPunchTop)),
            new(TutorialArrows.RightGloves, Pointers.Ring(FightTags.RightPunchBottom)),
        ];
}
