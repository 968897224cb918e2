using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Devices;
using Tavro.Engine.Input;
using Tavro.Journeys.Support;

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

    private static async Task Tour(Player player, string prefix, bool isTurned = false)
    {
        await player.EnterCityAs("Ann");
        if (isTurned)
            await player.Click("Turn");
        await Picture("hud");
        await (Device.Current.IsMobile ? player.Click("Pause") : player.Press(Key.Escape));
        await Picture("pause-menu");
        await player.Click("Delete account");
        await Picture("confirmation");
        await player.Click("Cancel");
        await player.Click("Resume");
        await Wait.Seconds(0.5f);

        await player.OpenPage("Fight");
        await Picture("page-modes");
        if (isTurned)
            await player.Picture("phone-landscape");
        await player.Click("Quick fight");
        await Picture("page-quickfight");
        await player.Click("Find a fight");
        await player.Locate("Fight the computer");
        await Picture("page-searching");
        await player.Click("Cancel");
        await player.Click("Back");
        await player.Click("Ranked");
        await Picture("page-ranked");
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
            if (!Device.Current.IsMobile)
                await player.Hover(Vector2.Zero);
            await Wait.Seconds(1);
            await player.Picture(prefix + name);
        }
    }
}
