/*
 * Gives the journeys their steps for signing in, opening menus and changing pages, with a tap or a
 * key as the device requires. The ways into the city end in UntilInCity, and OpenPage waits for it
 * too when the menu is closed. Each step waits for the state it leads to, so that calls can follow
 * one another directly.
 */
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Menus;
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.HeadsUp;
using Tavro.Boxing.Menus.Navigation;
using Tavro.Boxing.World.Avatar;
using Tavro.Engine.Devices;
using Tavro.Engine.Input;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Menus;

/// <summary>The ways into the city and through its menus, on a desktop or a phone.</summary>
public static class MenuSteps
{
    extension(Player player)
    {
        public string GoldShown => Find.First<HUDController>()!.HudCurrencyView.GoldText.Text;

        public async Task EnterCityAs(string nickname)
        {
            // Waits for the sign-in screen without clicking, since this player registers.
            await player.Locate("Play as guest");
            await player.Register(nickname);
            await player.UntilInCity();
        }

        public async Task EnterCityAsGuest()
        {
            await player.Click("Play as guest");
            await player.Click("Continue");
            await player.UntilInCity();
        }

        public async Task UntilInCity()
        {
            await player.UntilFound<InterfaceCanvas>();
            await player.UntilFound<PlayerSystemManager>();
            await player.UntilLoaded();

            // The pages are initialised a frame apart, and a phone cannot be turned until a moment later.
            await Wait.Seconds(1);
        }

        public async Task BuyAndApply(Champion champion)
        {
            await player.OpenPage("Boxer");
            await player.Click(champion.Name);
            await player.Click("Buy");
            await player.Click("Select");
            // Waits for the text that marks the boxer as chosen, so the caller can rely on it.
            await player.UntilSees("Your boxer");
        }

        public async Task OpenPauseMenu() =>
            await (Device.Current.IsMobile ? player.Click("Pause") : player.Press(Key.Escape));

        /// <summary>Opens the menu if need be, and goes to the page whose button says this.</summary>
        public async Task OpenPage(string title)
        {
            // Also true when no page is found at all, so a missing menu and a transparent one are
            // both opened.
            if (Find.First<Page>() is not { CanvasGroup.Alpha: > 0 })
            {
                await player.UntilInCity();
                await (Device.Current.IsMobile ? player.Click("Menu") : player.Press(Key.Tab));
            }

            var navigation = await player.UntilFound<NavigationController>();
            // Single throws if no button, or more than one, bears the title.
            var (page, button) = navigation.PagesToButtonsList.Single(entry =>
                entry.NavigationButton.NameText.Text == title
            );
            // A click during a page change could be lost, so this waits until the current page is
            // shown and the buttons respond.
            await player.Until(() =>
                navigation.CurrentPage is { IsShown: true } && navigation.ControllersCg.Interactable
            );
            // Nothing is clicked if the page is already current. If its button is disabled, Back
            // is the way to it.
            if (navigation.CurrentPage != page)
                await (button.ButtonReference.Interactable ? player.Click(title) : player.Click("Back"));
            await player.Until(() => page.IsShown);
        }
    }
}
