using Tavro.Boxing.Menus.Dialogs;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;
using Tavro.Journeys.Support.Stages;

namespace Tavro.Journeys.Sturdiness;

/// <summary>
/// The "ip.txt" of the data folder names a server that cannot be reached, and the player still gets to the city, hears
/// of it once, and fights the computer.
/// </summary>
public static class BadHostJourneys
{
    [Journey]
    public static Task A_name_that_no_machine_has(Stage stage) => Play(stage, "no-such-host.invalid", Pictured);

    // The machine has IPv6, but the server listens on IPv4 only, so the game's datagrams are refused.
    [Journey]
    public static Task An_IPv6_address_where_no_server_listens(Stage stage) => Play(stage, "::1", Plain);

    [Journey]
    public static Task A_number_that_is_no_address(Stage stage) => Play(stage, "256.1.2.3", Plain);

    private static Task Play(Stage stage, string host, Func<Player, Task> script)
    {
        var seat = new Seat();
        var data = Directory.CreateDirectory(Path.Combine(stage.Folder, seat.Name));
        File.WriteAllText(Path.Combine(data.FullName, "ip.txt"), host);
        return stage.Play(script, seat);
    }

    private static Task Pictured(Player player) => ReachTheComputer(player, picture: "city-no-server");

    private static Task Plain(Player player) => ReachTheComputer(player, picture: null);

    private static async Task ReachTheComputer(Player player, string? picture)
    {
        player.Tolerate("[WebSocketChatClient]");
        await player.EnterCityAsGuest();
        await player.UntilSees(PageNotice.UnreachableTitle);
        if (picture is not null)
            await player.Picture(picture);
        await player.Click("OK");
        await player.FindTheComputer();

        // Told once: coming back from the fight to a city that still has no server says nothing more.
        await player.OpenPauseMenu();
        await player.Click("Leave fight");
        await player.UntilInCity();
        await Wait.RealSeconds(2);
        Assert.False(player.Sees(PageNotice.UnreachableTitle));
    }
}
