/*
 * Builds the two menus that deal with the player's account: the pause menu, and the panel that the
 * navigation opens over the pages. Both take their sign-in, log-out and deletion buttons from
 * AccountActions, and differ in who handles the clicks: the PauseMenu itself, or the navigation
 * controller. Guest mode, the user's data and the kind of device are read during the build, so a
 * later change does not alter a menu already made. Both hand a button back through an out
 * parameter, for the caller to connect.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Backend.Configuration;
using Tavro.Boxing.Menus.Dialogs;
using Tavro.Boxing.Menus.Navigation;
using Tavro.Engine.Devices;

namespace Tavro.Boxing.Content.Screens.Shell;

/// <summary>The pause menu, and the account menu of the pages.</summary>
internal static class AccountMenus
{
    private const float Width = 440;
    private const float ButtonHeight = 52;

    public static PauseMenu Pause(AccountQuestions questions, out Button resume)
    {
        // Made empty at first because of a circle: PauseMenu needs the groups of these two, while
        // the buttons inside need methods of the PauseMenu. Filling the column afterwards resolves
        // it.
        var (ground, actions) = (Box("Ground"), Column().Spaced(12));
        var menu = new PauseMenu
        {
            Questions = questions,
            BackgroundCg = ground.Group,
            PopUpCgList = [actions.Object.Group],
            FadeDuration = 0.12f,
        };
        // Resume gets no action here. It goes out to MenuParts, and the canvas attaches its own
        // handler, as DesktopCanvas does with TogglePauseMenu.
        actions.With(
            Row(Heading("Paused", Theme.Hero with { Size = 56 }), Spacer(), Logo(128)).High(88),
            resume = Button("Resume", tone: Tone.Main, icon: Icons.Play, height: 60),
            AccountActions(menu.OnLogout, menu.OnDeleteAccount),
            Button("Quit game", menu.QuitApplication, icon: Icons.Power, height: ButtonHeight),
            Device.Current.IsMobile ? null : Keys()
        );
        return Box("Pause menu", ground.With(SideSheet(actions))).Add(menu);
    }

    /// <summary>
    /// Navigation comes as a function because MenuParts calls this before its controller exists. It
    /// may be called from a click, as below, but not while the menu is being built.
    /// </summary>
    public static SceneObject Account(Func<NavigationController> navigation, out Button close)
    {
        var exit = new MainMenuSystem();
        var panel = Panel(
            "Menu",
            Row(
                Heading("Account", Theme.Title),
                Spacer(),
                close = IconButton(Icons.Close, size: 44).Named("Close account menu")
            ),
            Identity(),
            AccountActions(() => navigation().OnLogout(), () => navigation().OnDeleteAccount()),
            Button("Quit game", exit.PressExit, icon: Icons.Power, height: ButtonHeight)
        );
        return Box("Account menu", exit, Dim(), panel.Spaced(12).Anchored(Anchor.Centre).Wide(Width)).Inactive();
    }

    /// <summary>
    /// For a guest neither action is used: one sign-in button takes the place of logging out and
    /// deleting.
    /// </summary>
    private static StackLayout AccountActions(Action logOut, Action deleteAccount) =>
        (
            GuestModeManager.IsGuestMode
                ? Column(
                    HeadsUpDisplay.SignInButton(ButtonHeight),
                    Paragraph("Sign in to earn gold, collect gear and climb the ranks.", Theme.Note).Centred()
                )
                : Column(
                    Button("Log out", logOut, icon: Icons.Logout, height: ButtonHeight),
                    Button("Delete account", deleteAccount, icon: Icons.DeleteForever, height: ButtonHeight)
                )
        ).Spaced(12);

    private static StackLayout Identity()
    {
        var user = AuthenticationManager.CurrentUserData;
        // Null if the configuration names no service for the address. The ?. below then skips the
        // ExternalIPText as well, so no component is left without a label.
        var address = NetworkConfigManager.Config.ExternalIpApiUrl == "" ? null : Label(Theme.Note);
        return Column(
                Label(PlayerProperties.PlayerName, Theme.Heading),
                Label(user?.Email ?? "Not signed in", Theme.Note),
                address?.With(new ExternalIPText { Text = address })
            )
            .Spaced(2)
            .Padded(16, 12)
            .Backed(Theme.Well);
    }

    /// <summary>
    /// Pause adds these hints on devices that are not mobile.
    /// </summary>
    private static StackLayout Keys() =>
        Column(
                Divider(),
                Row(HeadsUpDisplay.WalkingKeys()).Centred().Spaced(20),
                Row(HeadsUpDisplay.MenuKeys()).Centred().Spaced(20)
            )
            .Spaced(12)
            .Inset(top: 6);
}
