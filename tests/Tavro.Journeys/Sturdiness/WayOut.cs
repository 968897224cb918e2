/*
 * Presses whatever button leads onwards, again and again, until an unpaused fight against the
 * computer has started. FindTheComputer holds the loop and the deadline, and Step makes one move
 * chosen afresh from what the game shows, so nothing is remembered between moves. ClickAny does
 * the pressing and tells Step whether there was anything to press.
 */
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Menus.Modes;
using Tavro.Engine.Input;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Sturdiness;

/// <summary>From any screen to a fight against the computer, by what a player would try.</summary>
public static class WayOut
{
    private const float PatienceSeconds = 180;
    private const float ThinkingSeconds = 0.7f;

    /// <summary>The first of these that can be clicked is.</summary>
    private static readonly string[] Onwards =
    [
        "OK",
        "No",
        "Close story",
        "Close account menu",
        "Close chat",
        "Dismiss",
        "Resume",
        "Fight the computer",
        "Find a fight",
        "Quick fight",
        "Fight",
        "Play as guest",
    ];

    private static FightSystemManager? Fight => FightSystemManager.Instance;

    /// <summary>Ends when the bell of such a fight has rung.</summary>
    public static async Task FindTheComputer(this Player player)
    {
        // The deadline is tested only between moves, so a move that is waiting, for instance in
        // UntilLoaded, can run past it.
        var deadline = Time.RealNow + PatienceSeconds;
        while (Fight is not { FightMode: FightMode.Bot, IsFightStart: true, IsPause: false })
        {
            if (Time.RealNow > deadline)
                throw new JourneyException("There is no way from this screen to a fight against the computer.");
            await player.UntilLoaded();
            await Step(player);
            await Wait.RealSeconds(ThinkingSeconds);
        }
    }

    private static async Task Step(Player player)
    {
        // A fight against the computer that has not ended is the goal itself, so it is only
        // resumed or started. One that has ended falls through to the next branch and is left like
        // any other fight.
        if (Fight is { FightMode: FightMode.Bot, HasEnded: false })
        {
            await ClickAny(player, "Resume", "Fight!");
        }
        else if (Fight is not null)
        {
            // With no way out on the screen the pause menu is opened, and a later move can then
            // find "Leave fight" there.
            if (!await ClickAny(player, "Back to city", "Leave fight"))
                await player.OpenPauseMenu();
        }
        else if (Find.First<QuickFightPage>() is { IsSearching: true })
        {
            // Whatever has been opened over the search goes first.
            await ClickAny(player, "OK", "No", "Close account menu", "Fight the computer");
        }
        else if (player.Sees("Choose your boxer") && await ClickAny(player, "Continue")) { }
        else if (!await ClickAny(player, Onwards) && !await ClickAny(player, "Chest", "Back", "Menu"))
        {
            // The last resort when no known text can be clicked.
            await player.Press(InputState.Current.IsPointerLocked ? Key.Tab : Key.Escape);
        }
    }

    private static async Task<bool> ClickAny(Player player, params string[] texts)
    {
        // The order of the texts is their priority: with "OK" and "Fight" both in reach, "OK" is
        // clicked. Texts that are out of reach give null and are passed over.
        if (texts.Select(player.PlaceOf).FirstOrDefault(place => place is not null) is not { } point)
            return false;
        await player.ClickAt(point);
        return true;
    }
}
