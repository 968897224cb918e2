/*
 * Stages two awkward moments by calling the game's own static methods: a refusal whose interface
 * is torn down at once, and a sign-out during a fight that is being prepared or already running.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Core;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Menus;
using Tavro.Boxing.Menus.Dialogs;
using Tavro.Engine.Input;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Sturdiness;

/// <summary>The server's answer comes when the player is already somewhere else.</summary>
public static class LateReplyJourneys
{
    [Journey]
    public static async Task A_refusal_is_dropped_with_its_interface_and_in_the_street_can_be_clicked_away(
        Player player
    )
    {
        await player.EnterCityAs("Ann");
        ExeptionPopup.Tell("That did not work", "");
        // The interface goes right after the refusal is told. A second later no popup service may
        // be left, or have been built anew.
        DIContainer.Deinitialize<InterfaceService>();
        await Wait.Seconds(1);
        Assert.Empty(Find.All<PopupService>());

        await GameManager.ResetInteraceService();
        await player.UntilInCity();
        ExeptionPopup.Tell("Not enough gold", "");
        await player.Click("OK");
        // A locked pointer shows that the click gave control back to the street, besides closing
        // the message.
        await player.Until(() => InputState.Current.IsPointerLocked && !player.Sees("Not enough gold"), within: 1);
    }

    [Journey]
    public static async Task A_sign_out_ends_a_fight_that_began_meanwhile(Player player)
    {
        await player.EnterCityAs("Ann");
        Watchdog.Guard(player);
        GameManager.Instance!.ActivateQuickBotFight();
        Assert.True(player.IsLoading, "He could walk off while the fight is being prepared.");
        await SignOut();

        await player.FindTheComputer();
        await SignOut();

        async Task SignOut()
        {
            AuthenticationManager.Logout();
            await player.Locate("Play as guest");
            // A fight that is still loading could appear after the sign-in page does. Background
            // work is therefore waited out, and a second more, before the check that no fight
            // exists.
            await player.Until(() => !Background.IsBusy);
            await Wait.Seconds(1);
            Assert.Null(FightSystemManager.Instance);
        }
    }
}
