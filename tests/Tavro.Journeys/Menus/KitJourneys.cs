/*
 * Spawns a sheet of interface controls without a scene, types Cyrillic text into its field and
 * pictures it.
 */
using Tavro.Boxing.Content.Screens;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Menus;

public static class KitJourneys
{
    [Journey(Scene = null)]
    public static async Task The_kit_takes_clicks_and_Cyrillic_text(Player player)
    {
        var sheet = KitSheet.Build().Spawn();
        var name = sheet.Require<TextField>();
        // The click below needs the field's place on screen, so the new sheet gets two frames
        // before that is read.
        await Wait.Frames(2);

        await player.ClickAt(name.Element.ScreenCentre);
        await player.Type("Железный Иван");
        await player.Hover(sheet.FindChild("Hover")!.Element.ScreenCentre);
        await Wait.Seconds(0.2f);

        Assert.Equal("Железный Иван", name.Text);
        await player.Picture("interface-kit");
    }
}
