using Tavro.Boxing.Backend.Accounts;
using Tavro.Engine.Storage;
using Tavro.Journeys.Items;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Sturdiness;

/// <summary>
/// Ten minutes of random input from each of five screens, half on a desktop and half on a phone. To hunt for faults,
/// set MONKEY_SEED to one number after another: loads and replies then race the input too.
/// </summary>
public static class MonkeyJourneys
{
    private const float SecondsPerScreen = 300;

    [Journey(FirstStart = true)]
    public static Task The_tutorial_survives_a_monkey(Player player) => LetLoose(player).Play(SecondsPerScreen);

    [Journey(FirstStart = true, Phone = true)]
    public static Task The_tutorial_survives_a_monkey_on_a_phone(Player player) =>
        The_tutorial_survives_a_monkey(player);

    [Journey(DevServer = true)]
    public static async Task The_game_survives_a_monkey(Player player)
    {
        var monkey = LetLoose(player);
        await player.EnterCityAs(Monkey.Nickname);
        await player.Collect(12);
        await player.OpenInventory();
        await PlayAndFindTheComputer();

        // Each spell ends in a fight, where the next one starts unless he signs out.
        await PlayAndFindTheComputer();

        SignOut();
        await player.Click("Sign in");
        await PlayAndFindTheComputer();

        SignOut();
        await player.EnterCityAsGuest();
        await PlayAndFindTheComputer();

        async Task PlayAndFindTheComputer()
        {
            await monkey.Play(SecondsPerScreen);
            await player.FindTheComputer();
        }
    }

    [Journey(DevServer = true, Phone = true)]
    public static Task The_game_survives_a_monkey_on_a_phone(Player player) => The_game_survives_a_monkey(player);

    private static Monkey LetLoose(Player player)
    {
        var huntingSeed = Environment.GetEnvironmentVariable("MONKEY_SEED");
        var monkey = new Monkey(player, int.Parse(huntingSeed ?? "1"));
        player.Performance.IsInLockstep = huntingSeed is null;
        player.Performance.Remarks = () => $"The monkey last did this:\n  {string.Join("\n  ", monkey.LastDeeds)}";

        // Much of what he asks for is rightly refused, and logged. An exception comes with its stack.
        player.Tolerate(error => !error.Contains("Unhandled") && !error.Contains("\n   at "));
        Watchdog.Guard(player);
        return monkey;
    }

    // Without asking the server, which may have had enough of him.
    private static void SignOut()
    {
        KeyValueStore.Current.Delete("token");
        AuthenticationManager.Logout();
    }
}
