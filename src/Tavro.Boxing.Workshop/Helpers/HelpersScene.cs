/*
 * Lays out one page with four cards, each for trying a small helper by hand. Each card's method
 * makes its component, adds it to the card so that it lives in the scene, and ties buttons and
 * readings to it. The readings are functions, not fixed texts, so they can follow the values as
 * they change. The cards share no state; what each one needs is kept in captured local variables.
 */
using Tavro.Boxing.Core;
using Tavro.Boxing.Core.Currency;
using Tavro.Boxing.Core.Helpers;
using Tavro.Boxing.World.Controls;
using Tavro.Engine.Input;

namespace Tavro.Boxing.Workshop.Helpers;

/// <summary>The small helpers that the game keeps in reserve.</summary>
public static class HelpersScene
{
    /// <summary>
    /// Serves as the key in the tally and as the button's caption, so a change here reaches both.
    /// </summary>
    private const string Jab = "Jab";
    private const string Hook = "Hook";

    public static IEnumerable<Part> Build() => [Page("Helpers", Currency(), Tally(), DelayedAction(), DeadZone())];

    private static StackLayout Currency()
    {
        var wallet = new Wallet();
        return Card(
            "Currency",
            // Switched off, the preloader offers the currency service, but does not start the game.
            new PreloaderService { Enabled = false },
            wallet,
            Paragraph("Two balances that this device keeps.", Theme.Note),
            Balance(CurrencyType.Soft, 100, () => wallet.Currency?.Soft.Value),
            Balance(CurrencyType.Hard, 5, () => wallet.Currency?.Hard.Value)
        );

        // One step serves both buttons, 100 for soft and 5 for hard currency. While the wallet has
        // no currency, read gives null and the reading is blank.
        StackLayout Balance(CurrencyType type, int step, Func<int?> read) =>
            Column(
                Reading($"{type}", () => $"{read()}"),
                Split(
                    Tool($"Earn {step}", () => wallet.Earn(type, step)),
                    Tool($"Spend {step}", () => wallet.Spend(type, step), Tone.Gold)
                )
            );
    }

    private static StackLayout Tally()
    {
        // Both names are listed from the start with a count of zero. The punch buttons go through
        // the static Instance, while the readings ask this object. Clear is bound to the present
        // Counts object, so it wouldn't follow if that were replaced.
        var tally = new PunchTally { Counts = new() { List = [new(Jab, 0), new(Hook, 0)] } };
        return Card(
            "Tally",
            tally,
            Paragraph("A singleton that counts in a listed dictionary.", Theme.Note),
            Reading("Jabs", () => $"{tally.CountOf(Jab)}"),
            Reading("Hooks", () => $"{tally.CountOf(Hook)}"),
            Split(Tool(Jab, () => PunchTally.Instance?.Count(Jab)), Tool(Hook, () => PunchTally.Instance?.Count(Hook))),
            Tool("Clear", tally.Counts.ClearAll)
        );
    }

    private static StackLayout DelayedAction()
    {
        var calls = 0;
        // Starts disabled because enabling it is what sets off the call.
        var action = new BVDelayedAction
        {
            Action = () => calls++,
            Delay = 1,
            IsCallOnEnable = true,
            Enabled = false,
        };
        return Card(
            "Delayed action",
            action,
            Paragraph("Calls a second after it is switched on.", Theme.Note),
            Reading("Calls", () => $"{calls}"),
            Split(Tool("Once", () => Start(repeats: false)), Tool("Repeat", () => Start(repeats: true))),
            Tool("Cancel", Stop)
        );

        // Stopping first drops a pending call and makes sure that Enabled really changes from
        // false to true, without which a second press would set nothing off. IsRepeating is
        // assigned before Enabled, so the action knows its mode when it wakes.
        void Start(bool repeats)
        {
            Stop();
            (action.IsRepeating, action.Enabled) = (repeats, true);
        }

        // Leaves the count alone, so calls add up over several runs.
        void Stop()
        {
            action.Cancel();
            action.Enabled = false;
        }
    }

    private static StackLayout DeadZone()
    {
        // Both actions read the same pointer and differ only in the processor, so any gap between
        // the two readings is the processor's work.
        var raw = new InputAction("Pointer", Pointer);
        var processed = new InputAction("Processed pointer", Pointer, nameof(TouchDeadzoneProcessor));
        return Card(
            "Dead zone",
            new PlayerInput(raw, processed),
            Paragraph("Touch values under a fifth of the screen's width read as zero.", Theme.Note),
            Reading("Pointer", () => $"{raw.Value.X:0}, {raw.Value.Y:0}"),
            Reading("Processed", () => $"{processed.Value.X:0}, {processed.Value.Y:0}")
        );

        // The first touch wins, and with no touch the mouse position is used, so the card also
        // works on a desktop.
        static Vector2 Pointer(InputState input) =>
            input.Touches is [var touch, ..] ? touch.Position : input.MousePosition;
    }
}
