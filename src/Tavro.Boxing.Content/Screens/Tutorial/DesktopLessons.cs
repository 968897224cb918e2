/*
 * Writes ten exercises and one tip for mouse and keyboard, and returns the pointer to the aiming
 * dial. Each exercise goes through the local function Ask, which derives the emblem and the key
 * caps from the hand and the held key, so picture and keys agree. The calls run from jabs through
 * hooks to uppercuts, and their order gives the exercises their numbers. BarLessons adds the
 * eleventh afterwards.
 */
using Tavro.Boxing.Content.Screens.Fight;
using static Tavro.Boxing.Content.Screens.Tutorial.CoachCards;
using static Tavro.Boxing.Tutorial.Overlay.TutorialTexts;

namespace Tavro.Boxing.Content.Screens.Tutorial;

/// <summary>What the coach says to a player with mouse and keys.</summary>
internal static class DesktopLessons
{
    private const string HookKey = "Shift";
    private const string UppercutKey = "W";

    private static readonly Hand Left = new("Left");
    private static readonly Hand Right = new("Right");

    /// <returns>What points at the controls, for the overlay to carry.</returns>
    public static SceneObject Write(CoachCards cards)
    {
        // Hand is a record, so == compares the Side text, and the emblem lights the left button
        // for "Left" and the right one for anything else. A countId adds a tally to the card, as
        // the four exercises of three punches do.
        void Ask(string id, Hand hand, string? heldKey, string title, string words, string? countId = null) =>
            cards.Exercise(id, Emblems.Mouse(hand == Left), title, words, Keys(heldKey, hand), countId);

        Ask(
            LeftMouseJab,
            Left,
            null,
            "The jab",
            $"Every fight starts with it. Click the {Left.Button} to snap out your left hand."
        );
        Ask(
            RightMouseJab,
            Right,
            null,
            "The cross",
            $"Now the stronger hand. Click the {Right.Button} to drive it straight through."
        );
        Ask(
            LeftJabsText,
            Left,
            null,
            "Three jabs",
            "Give me three with the left. Try some to the head and some to the body.",
            LeftJabsCount
        );
        Ask(
            RightJabsText,
            Right,
            null,
            "Three crosses",
            "And three with the right. Mix high and low: repeating one punch tires you.",
            RightJabsCount
        );
        Ask(
            LeftMouseHook,
            Left,
            HookKey,
            "Left hook",
            $"Slower, but it stuns. {Hold(HookKey)} and click the {Left.Button}."
        );
        // The words lean on the left hook just before it, so these two must stay in this order.
        Ask(
            RightMouseHook,
            Right,
            HookKey,
            "Right hook",
            $"The same from the other side. {Hold(HookKey)} and click the {Right.Button}."
        );
        Ask(
            LeftHooksText,
            Left,
            HookKey,
            "Three left hooks",
            $"{Hold(HookKey)} and swing three with the left, to the jaw or to the ribs.",
            LeftHooksCount
        );
        Ask(
            RightHooksText,
            Right,
            HookKey,
            "Three right hooks",
            $"{Hold(HookKey)} and swing three with the right. Turn your hips into them!",
            RightHooksCount
        );
        // The hooks before this were thrown with Shift held, so the player is told to release it
        // before holding W.
        Ask(
            LeftMouseUppercut,
            Left,
            UppercutKey,
            "Left uppercut",
            $"No guard stops this one. Let go of {HookKey}. {Hold(UppercutKey)} and click the {Left.Button}."
        );
        Ask(
            RightMouseUppercut,
            Right,
            UppercutKey,
            "Right uppercut",
            $"Your heaviest punch. {Hold(UppercutKey)} and click the {Right.Button}."
        );

        // One object serves twice: Tip hides it and lists it under the tip's id, and the caller
        // gets it back to place it on the overlay. Without a place there, showing the tip would
        // reveal no pointer.
        var dial = Pointers.AtControl(AimOverlay.DialName);
        cards.Tip(
            MoveMouseUpDown,
            KeyCap(Icons.MouseMoveVertical),
            $"Move the mouse {Stress("up")} to aim at the head, and {Stress("down")} to aim at the body",
            dial
        );
        return dial;
    }

    /// <summary>
    /// Puts the whole phrase in gold, so "Shift" becomes a golden "Hold Shift".
    /// </summary>
    private static string Hold(string key) => Stress($"Hold {key}");

    /// <summary>
    /// Without a held key the row is just "Left click"; with Shift it reads "Shift", "+", "Left
    /// click". Cap and plus sign depend on the same test, so a plus never stands alone.
    /// </summary>
    private static StackLayout Keys(string? heldKey, Hand hand) =>
        Row(
            heldKey is null ? null : KeyCap(heldKey),
            heldKey is null ? null : Label("+", Theme.Subheading),
            KeyCap($"{hand.Side} click")
        );

    private sealed record Hand(string Side)
    {
        /// <summary>
        /// "Left" gives a golden "left mouse button": lower case because it stands inside a
        /// sentence, while the key caps use Side as it is.
        /// </summary>
        public string Button => Stress($"{Side.ToLowerInvariant()} mouse button");
    }
}
