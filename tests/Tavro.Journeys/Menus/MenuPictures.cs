using Tavro.Engine.Input;
using Tavro.Journeys.Support;

namespace Tavro.Journeys.Menus;

/// <summary>Every page and menu, on each kind of screen.</summary>
public static class MenuPictures
{
    [Journey(PicturesOnly = true)]
    public static async Task Desktop(Player player)
    {
        await player.EnterCityAs("Ann");
        await player.Picture("hud");
        await player.Press(Key.Escape);
        await player.Locate("Resume");
        await player.Picture("pause-menu");
        await player.Click("Resume");
        await Wait.Seconds(0.5f);
        await player.OpenPage("City");
        await player.Picture("page-city");
    }
}
