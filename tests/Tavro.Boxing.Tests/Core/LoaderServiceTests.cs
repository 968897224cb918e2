/*
 * Raises and lowers the loading screen and checks what it shows, when it goes and what it leaves
 * behind. EnableLoading picks the place by world index, and DisableLoading only starts the
 * countdown to the lift, so the tests run the loop on before they look.
 */
using Tavro.Boxing.Content.Screens.Loading;
using Tavro.Boxing.Core.Loading;

namespace Tavro.Boxing.Tests.Core;

public sealed class LoaderServiceTests : EngineTest
{
    [Theory]
    [InlineData(1, "Moscow")]
    [InlineData(3, "Havana")]
    [InlineData(5, "Central ring")]
    [InlineData(6, "New York")]
    [InlineData(-1, "Tavro")]
    [InlineData(7, "Tavro")]
    public void A_world_is_named_and_its_sky_outlasts_the_screen(int worldIndex, string name)
    {
        var loader = LoadingScreen.Build().Spawn().Require<LoaderService>();

        loader.EnableLoading(worldIndex);
        loader.DisableLoading();
        // The screen stays for about four seconds after DisableLoading: it is still up at 3.9 and
        // gone at 4.1.
        RunSeconds(3.9f);
        Assert.Contains(Loop.Interface.VisibleLabels, label => label.Text == name);

        RunSeconds(0.2f);
        Assert.False(loader.IsShown);
        Assert.Same(
            loader.Mobile.Settings.Single(place => place.LocationName == name).Skybox,
            Loop.RenderSettings.Skybox
        );
    }

    // A pause in the frame that a load begins stops the game's clock behind the screen, where it cannot be resumed.
    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void The_screen_lifts_on_time_whatever_the_pace_of_the_game(float timeScale)
    {
        var loader = LoadingScreen.Build().Spawn().Require<LoaderService>();

        loader.EnableLoading(0);
        // At a scale of 0 game time stands still, so the countdown has to follow real time to
        // finish.
        Time.Scale = timeScale;
        loader.DisableLoading();
        RunSeconds(4.1f);
        Assert.False(loader.IsShown);
    }
}
