using Tavro.Boxing.Tutorial;
using Tavro.Journeys.Items;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Support;

namespace Tavro.Journeys.Sturdiness;

/// <summary>
/// Ten minutes of random input from each of several screens. Wherever a spell of it ends, there must be a way on to a
/// fight. To hunt for faults, set MONKEY_SEED to one number after another.
/// </summary>
public static class MonkeyJourneys
{
    private const int Spells = 2;
    private const float SecondsPerSpell = 300;

    private static readonly int Seed = int.Parse(Environment.GetEnvironmentVariable("MONKEY_SEED") ?? "1");

    [Journey(FirstStart = true)]
    public static Task The_tutorial_survives_a_monkey(Player player) => LetLoose(player, player.UntilLoaded());

    [Journey]
    public static Task Sign_in_survives_a_monkey(Player player) => LetLoose(player, player.Click("Sign in"));

    [Journey(Phone = true)]
    public static Task A_guests_city_survives_a_monkey_on_a_phone(Player player) =>
        LetLoose(player, player.EnterCityAsGuest());

    [Journey(DevServer = true)]
    public static Task The_menus_survive_a_monkey(Player player) => LetLoose(player, OpenAFullInventory(player));

    [Journey(DevServer = true, Phone = true)]
    public static Task The_menus_survive_a_monkey_on_a_phone(Player player) =>
        LetLoose(player, OpenAFullInventory(player));

    [Journey]
    public static Task A_fight_survives_a_monkey(Player player) => LetLoose(player, player.FindTheComputer());

    private static async Task OpenAFullInventory(Player player)
    {
        await player.EnterCityAs(Monkey.Nickname);
        await player.Collect(12);
        await player.OpenPage("Inventory");
    }

    private static async Task LetLoose(Player player, Task arrival)
    {
        await arrival;

        // Much of what he asks for is rightly refused, and logged. An exception comes with its stack.
        player.Tolerate(error => !error.Contains("Unhandled") && !error.Contains("\n   at "));
        Watchdog.Guard(player);
        var monkey = new Monkey(player, Seed);
        player.Performance.Remarks = () => $"Monkey {Seed} last did this:\n  {string.Join("\n  ", monkey.LastDeeds)}";
        for (var spell = 0; spell < Spells; spell++)
        {
            await monkey.Play(SecondsPerSpell);
            if (Find.First<FightTutorialSystemManager>() is null)
                await player.FindTheComputer();
        }
    }
}
