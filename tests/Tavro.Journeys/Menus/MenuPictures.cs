/*
 * Pictures the menus in one tour, repeated for three window sizes and for a phone held both ways;
 * the prefix keeps the picture names of the runs apart. RegisterRivals goes first, so that the
 * leaderboard has other players by the time the tour reaches it. The tour then follows one
 * signed-in player, and each step starts from the page where the last one ended.
 */
using Dapper;
using Microsoft.Data.Sqlite;
using Tavro.Engine.Devices;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;
using Tavro.Journeys.Support.Stages;
using Tavro.Server.Tests;

namespace Tavro.Journeys.Menus;

/// <summary>Every page and menu, on each kind of screen.</summary>
public static class MenuPictures
{
    [Journey(PicturesOnly = true)]
    public static Task Desktop(Player player) => Tour(player, "");

    [Journey(PicturesOnly = true, Window = "1024x576")]
    public static Task SmallWindow(Player player) => Tour(player, "small-");

    [Journey(PicturesOnly = true, Window = "1920x1080")]
    public static Task LargeWindow(Player player) => Tour(player, "large-");

    [Journey(PicturesOnly = true, Phone = true)]
    public static Task Upright(Player player) => Tour(player, "phone-");

    [Journey(PicturesOnly = true, Phone = true)]
    public static Task Sideways(Player player) => Tour(player, "sideways-", isTurned: true);

    /// <summary>
    /// Registers each rival through the server, then writes the rating straight into its database,
    /// because the account row must exist before it can be updated.
    /// </summary>
    private static async Task RegisterRivals(Player player)
    {
        (string Nickname, int Rating)[] rivals =
        [
            ("IronMaya", 2140),
            ("Rocco", 1890),
            ("Southpaw Sue", 1610),
            ("Lefty", 1475),
            ("Kid Thunder", 1290),
            ("Bo", 1080),
            ("GlassJaw", 910),
        ];
        var act = player.Performance.Act;
        var serverFolder = StageServer.OptionsIn(act.StageFolder).DataDirectory;
        // Single throws unless the folder holds exactly one database file. Dapper opens the
        // connection for each statement, so there is no call to open it.
        await using var database = new SqliteConnection(
            $"Data Source={Directory.GetFiles(serverFolder, "*.db").Single()}"
        );
        foreach (var (nickname, rating) in rivals)
        {
            // The rating goes into the address, as in "rival2140", so two rivals with the same
            // rating would clash.
            var form = new
            {
                email = Player.EmailOf($"rival{rating}"),
                password = Player.Password,
                nickname,
            };
            var rival = await new Caller(act.Ports).SignIn("/register/email", form);
            database.Execute("UPDATE accounts SET rating = @rating WHERE id = @Id", new { rating, rival.Id });
        }
    }

    private static async Task Tour(Player player, string prefix, bool isTurned = false)
    {
        await RegisterRivals(player);
        await player.EnterCityAs("Ann");
        if (isTurned)
            await player.Click("Turn");
        await Picture("hud");
        await player.OpenPauseMenu();
        await Picture("pause-menu");
        await player.Click("Delete account");
        await Picture("confirmation");
        // The deletion is cancelled, because the rest of the tour needs the account.
        await player.Click("Cancel");
        await player.Click("Resume");
        await Wait.Seconds(0.5f);

        await player.OpenPage("Fight");
        await Picture("page-modes");
        // Named without the prefix, so this turned view gets a second picture beside
        // "sideways-page-modes".
        if (isTurned)
            await player.Picture("phone-landscape");
        await player.Click("Quick fight");
        await Picture("page-quickfight");
        await player.Click("Find a fight");
        // Waits for the offer of a computer opponent, so that the picture shows the search with
        // it.
        await player.Locate("Fight the computer");
        await Picture("page-searching");
        // The search has to be cancelled and its page left before Ranked can be chosen.
        await player.Click("Cancel");
        await player.Click("Back");
        await player.Click("Ranked");
        await Picture("page-ranked");
        await player.OpenPage("Inventory");
        await Picture("first-inventory");
        await player.OpenPage("Store");
        await Picture("first-store");
        await player.OpenPage("Boxer");
        await player.Click("Bogdan Morozov");
        await Picture("page-character");
        await player.OpenPage("Leaderboard");
        await Picture("page-leaderboard");
        await player.OpenPage("City");
        await Picture("page-city");
        await player.Click("Account");
        await Picture("account-menu");

        async Task Picture(string name)
        {
            // Moves the mouse to the corner, so that no button is pictured as hovered.
            if (!Device.Current.IsMobile)
                await player.Hover(Vector2.Zero);
            await Wait.Seconds(1);
            await player.Picture(prefix + name);
        }
    }
}
