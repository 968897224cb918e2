/*
 * Takes players through the sign-in screens: as a guest, by registering, by restoring a password,
 * with a stale token, with a form sent twice and with no server. Journeys in two parts play one
 * method after another on the same stage, so the account made by the first is there for the
 * second. A successful sign-in is recognised by the arrival in New York with the pop-up gone,
 * which UntilSignInEnds waits for.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Core.Loading;
using Tavro.Boxing.Menus.SignIn;
using Tavro.Boxing.Online;
using Tavro.Boxing.World;
using Tavro.Engine.Input;
using Tavro.Engine.Storage;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;
using Tavro.Journeys.Support.Stages;

namespace Tavro.Journeys.Menus;

public static class SignInJourneys
{
    private const string Nickname = "Rocco";
    /// <summary>
    /// The start of the logged line for a failed request, kept in the language of the log because
    /// it has to match that text.
    /// </summary>
    private const string Refusal = "[AuthenticationManager] Ошибка запроса";

    private static readonly string Email = Player.EmailOf(Nickname);

    /// <summary>
    /// The prefix keeps the pictures of the three guest journeys apart: "" gives "boot", while
    /// "squat-" gives "squat-boot".
    /// </summary>
    [Journey]
    public static Task A_guest_boots_picks_a_boxer_and_leaves_for_the_city(Player player) => PlayAsGuest(player, "");

    [Journey(Window = "1024x768", PicturesOnly = true)]
    public static Task A_guest_does_so_in_a_squat_window(Player player) => PlayAsGuest(player, "squat-");

    [Journey(Phone = true)]
    public static Task A_guest_does_so_by_touch(Player player) => PlayAsGuest(player, "phone-");

    [Journey]
    public static async Task A_registered_player_is_signed_in_after_a_restart(Stage stage)
    {
        await stage.Play(RegisterByTheForm);
        await stage.Play(ComeBack);
    }

    [Journey]
    public static async Task A_password_is_restored_from_the_mail_folder(Stage stage)
    {
        await stage.Play(OpenAccount, new Seat("at home") { Scene = null });
        await stage.Play(RestorePassword, new Seat("elsewhere"));
    }

    [Journey]
    public static async Task A_refused_token_leaves_one_sign_in_screen(Player player)
    {
        // Stored before the login screen is awaited, so that the start of the game comes upon a
        // token the server will refuse.
        KeyValueStore.Current.SetString("token", "stale");
        await player.Until(() => player.HasLogged("Экран логина показан"));
        // The extra second gives a second sign-in screen time to appear, if one were coming.
        // Inactive ones are counted below, so a hidden duplicate fails too.
        await Wait.Seconds(1);

        await player.Click("Sign in");
        Assert.Single(Find.All<LoginPopUp>(includeInactive: true));
        Assert.True(GuestModeManager.IsGuestMode);
    }

    [Journey]
    public static async Task A_form_sent_twice_loads_one_city(Stage stage)
    {
        await stage.Play(OpenAccount, new Seat("at home") { Scene = null });
        await stage.Play(SignInTwiceAtOnce, new Seat("elsewhere"));
    }

    [Journey]
    public static async Task An_unreachable_server_is_named_and_the_form_kept(Stage stage)
    {
        // The server is stopped before the game is played, so the form's request finds nobody.
        await stage.Server.Stop();
        await stage.Play(SignInToNobody);
    }

    private static async Task PlayAsGuest(Player player, string prefix)
    {
        var boot = await player.UntilFound<AppPreloader>();
        // Progress above zero makes the first picture show a bar that has begun to fill.
        await player.Until(() => boot.Progress.Value > 0);
        await player.Picture($"{prefix}boot");
        await player.UntilFound<LoginPopUp>();
        await Wait.Seconds(1);
        await player.Picture($"{prefix}loading");
        await player.UntilLoaded();
        await player.Picture($"{prefix}signin-welcome");

        await player.Click("Sign in");
        await player.Locate("Forgot password?");
        await player.Picture($"{prefix}signin-login");
        await player.Click("Create account");
        // Register is pressed with every field empty, to get the refusal without making an
        // account.
        await player.Click("Register");
        Assert.True(player.Sees("All fields are required"));
        await player.Picture($"{prefix}signin-refused");
        await player.Press(Key.Escape);

        await player.Click("Play as guest");
        // Going back and in again checks that the choice of boxer can be left and reopened before
        // one is picked.
        await player.Click("Back");
        await player.Click("Play as guest");
        await player.Click(Champions.All[1].Name);
        await Wait.Seconds(0.5f);
        await player.Picture($"{prefix}signin-guest");
        await player.Click("Continue");

        await UntilSignInEnds(player);
        Assert.Equal(1, PlayerProperties.CharacterID);
        Assert.True(GuestModeManager.IsGuestMode);
    }

    private static async Task RegisterByTheForm(Player player)
    {
        await player.Click("Sign in");
        await player.Click("Create account");
        await player.Fill("Nickname", Nickname);
        // Tab must lead from the nickname to the address, the password and its repetition in this
        // order, since the texts go to whichever field has the focus. "a slip" lands in the
        // repetition, so the two differ.
        foreach (var text in (string[])[Email, Player.Password, "a slip"])
        {
            await player.Press(Key.Tab);
            await player.Type(text);
        }
        await player.Press(Key.Enter);
        Assert.True(player.Sees("Passwords do not match"));

        // Retype names no field, so the refusal must have left the focus in the repetition.
        await player.Retype(Player.Password);
        await player.Click("I accept the licence agreement");
        var privacy = await player.Locate("I accept the privacy policy");
        await player.Click("Register");
        Assert.True(player.Sees("has not been accepted"));
        // The place found before the refusal is compared with the one after it: the message must
        // not push the checkbox away from under the pointer.
        Assert.Equal(privacy, await player.Locate("I accept the privacy policy"));
        await player.Click("I accept the privacy policy");
        Assert.False(player.Sees(Player.Password));
        await player.Picture("signin-register");
        await player.Click("Register");

        await UntilSignInEnds(player);
    }

    /// <summary>
    /// Presses nothing: the city and the nickname have to come from the session that
    /// RegisterByTheForm left.
    /// </summary>
    private static async Task ComeBack(Player player)
    {
        await UntilSignInEnds(player);
        Assert.Equal(Nickname, AuthenticationManager.CurrentUserData?.Nickname);
    }

    private static Task OpenAccount(Player player) => player.Register(Nickname);

    private static async Task RestorePassword(Player player)
    {
        const string newPassword = "a new left hook";
        player.Tolerate(Refusal);
        await player.Click("Sign in");
        await player.Click("Forgot password?");
        await player.Fill("E-mail", Email);
        await player.Click("Send code");
        await player.Fill("Code", "mistyped");
        await player.Picture("signin-restore");
        // A mistyped code is let through at this step and refused only when the new password is
        // sent, so the error is awaited after "Change password".
        await player.Click("Continue");
        await player.Fill("New password", newPassword);
        await player.Fill("Repeat password", newPassword);
        await player.Click("Change password");
        await player.Until(() => Find.First<RestoreUI>()!.PasswordErrorText.IsVisible);

        // Only the code is typed again. The new password is not, so the form must have kept both
        // of its fields while he went back.
        await player.Click("Correct the code");
        await player.Retype(player.MailedCode(Email));
        await player.Click("Continue");
        await player.Click("Change password");

        // Back on the sign-in form, with the address given and the password's field ready for typing.
        await player.Locate("Forgot password?");
        Assert.True(player.Sees(Email));
        Assert.True(player.Sees(LoginUI.PasswordChanged));
        await Wait.Seconds(0.5f);
        await player.Picture("signin-restored");
        // The old password is tried first and must fail. Its error replaces the notice of the
        // change, while the address stays, so only the password is retyped.
        await player.Type(Player.Password);
        await player.Press(Key.Enter);
        await player.Until(() => Find.First<LoginUI>()!.ErrorText.IsVisible);
        Assert.False(player.Sees(LoginUI.PasswordChanged));
        Assert.True(player.Sees(Email));

        await player.Retype(newPassword);
        await player.Press(Key.Enter);
        await UntilSignInEnds(player);
        Assert.True(AuthenticationManager.IsAuthenticated);
    }

    private static async Task SignInTwiceAtOnce(Player player)
    {
        await player.Locate("Sign in");
        AuthenticationManager.LoginWithEmail(Email, Player.Password);
        // Sent right after the first, with no frame between them, so the form has no chance to
        // close and stop the second.
        AuthenticationManager.LoginWithEmail(Email, Player.Password);

        // The frame stalls until both replies are in.
        SpinWait.SpinUntil(() => !Background.IsBusy);
        await player.UntilInCity();

        // Each loaded city would bring its own spawn point, so a second one would betray a second
        // load.
        Assert.Single(Find.All<WorldSpawnPoint>());
    }

    private static async Task SignInToNobody(Player player)
    {
        await SignIn(player, Player.Password);
        await player.UntilSees("Cannot reach the server");
        Assert.True(player.Sees(Email));
    }

    private static async Task SignIn(Player player, string password)
    {
        await player.Click("Sign in");
        await player.Fill("E-mail", Email);
        await player.Fill("Password", password);
        await player.Click("Sign in");
    }

    /// <summary>
    /// Both conditions are needed: the room shows that the city has been entered, and the missing
    /// pop-up that the sign-in screen has been taken down.
    /// </summary>
    private static Task UntilSignInEnds(Player player) =>
        player.Until(() => NetworkPacket.RoomWorld == WorldIndex.NewYork && Find.First<LoginPopUp>() is null);
}
