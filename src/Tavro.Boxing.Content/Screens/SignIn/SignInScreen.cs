/*
 * Assembles the sign-in screen and registers it as two templates, one for desktop and one for
 * phones. Build creates the welcome page and the account forms, lays them over the fight poster
 * and gives their groups and buttons to a LoginPopUp. The guest's choice of boxer lies underneath,
 * and its back button calls the pop-up's Show. Service makes the AuthService that refers to the
 * two templates by key.
 */
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Clips;
using Tavro.Boxing.Menus.SignIn;

namespace Tavro.Boxing.Content.Screens.SignIn;

/// <summary>The fight poster with the account forms on it, over the guest's choice of boxer.</summary>
public static class SignInScreen
{
    public const string DesktopKey = "Screens/SignIn";
    public const string PhoneKey = "Screens/PhoneSignIn";

    /// <summary>
    /// Only registers: the screens are built when a template's lambda is called. IsPortrait sits
    /// inside the phone's lambda, so it is read at that moment and not at registration.
    /// </summary>
    public static void Register(AssetCatalogue assets)
    {
        // Costly things that the screens share, listed as separate steps. The last one merely
        // reads Shared, so that it is ready before a figure asks for it.
        Action[] preparations =
        [
            Art.Prepare,
            () => Parallel.ForEach(GuestChoice.FreeChampions, champion => BoxerMeshes.Of(champion)),
            () => _ = FighterStateMachine.Shared,
        ];
        assets.AddTemplate(DesktopKey, () => Build(isUpright: false), preparations);
        assets.AddTemplate(PhoneKey, () => Build(IsPortrait), preparations);
    }

    /// <summary>
    /// Uses the same constants as Register, so a changed key reaches both.
    /// </summary>
    public static SceneObject Service() =>
        Node("Sign-in", new AuthService { PCAuthPrefab = DesktopKey, MobileAuthPrefab = PhoneKey });

    /// <summary>
    /// The login form is made before the restore form, which needs its page, its component and its
    /// forgotten-password button.
    /// </summary>
    private static SceneObject Build(bool isUpright)
    {
        var forms = new AccountForms(isUpright);
        var welcome = Welcome(isUpright, out var signIn, out var guest);
        var login = forms.Login(out var loginForm, out var leaveLogin, out var register, out var forgot);
        var registration = forms.Registration(out var leaveRegistration);
        var restore = forms.Restore(login, loginForm, forgot, out var leaveRestore);

        var page = Box("Page", Backdrop(), FightPoster.Build(isUpright), welcome, login, registration, restore);
        // The forgotten-password button is missing here because RestoreUI already has it. The
        // three back buttons of the restore pages go in together.
        var popUp = new LoginPopUp
        {
            PopUpCgList = [page.Group],
            TargetShrinkScale = new Vector3(1.04f),
            WelcomeCanvasGroup = welcome,
            LoginCanvasGroup = login,
            RegisterCanvasGroup = registration,
            RestoreEmailCanvasGroup = restore.EmailPanel,
            RestoreCodeCanvasGroup = restore.CodePanel,
            RestorePasswordCanvasGroup = restore.PasswordPanel,
            GuestButton = Punchy(guest),
            LoginButton = Punchy(signIn),
            RegisterButton = Punchy(register),
            BackToLoginButton = Punchy(leaveRegistration),
            BackToWelcomeButton = Punchy(leaveLogin),
            BackToWelcomeButtonRestore = [.. leaveRestore.Select(Punchy)],
        };

        // The choice comes first: it lies underneath, and must exist when the pop-up is created.
        var screen = Screen(
            "Sign-in screen",
            Layer.SignIn,
            Backdrop(),
            GuestChoice.Build(isUpright, popUp.Show),
            Box("Login", popUp, page)
        );
        // The layout is fixed for one orientation, so both sizes are set to the one that suits it:
        // the portrait size if upright, otherwise the reference size. Turning the device then does
        // not switch the canvas to a size the layout was not made for.
        var canvas = screen.Require<Canvas>();
        canvas.ReferenceSize = canvas.PortraitSize = isUpright ? canvas.PortraitSize : canvas.ReferenceSize;
        return screen;
    }

    /// <summary>
    /// The opposite insets of 16 stagger the two buttons, the first to the right and the second to
    /// the left.
    /// </summary>
    private static CanvasGroup Welcome(bool isUpright, out Button signIn, out Button guest)
    {
        var choices = Column(
                Logo(isUpright ? 400 : 480),
                Label("Own the streets. Take the title.", Theme.Heading with { Size = 26 }).Centred().Inset(bottom: 20),
                signIn = Button("Sign in", tone: Tone.Main, icon: Icons.BoxingGlove, height: 64)
                    .Wide(380)
                    .Inset(left: 16),
                guest = Button("Play as guest", height: 56).Wide(380).Inset(right: 16),
                Paragraph("New here? Sign in to open a free account.\nIt keeps your gear, gold and rank.", Theme.Note)
                    .Centred()
            )
            .Spaced(12)
            .Wide(480);
        return Box(
            "Welcome",
            isUpright ? choices.Anchored(Anchor.Bottom, 0, 48) : choices.Anchored(AccountForms.Beside, 0, 12)
        ).Group;
    }

    /// <summary>
    /// Adds the effect to the button's own object and returns that component, which is what the
    /// pop-up takes in place of the plain button.
    /// </summary>
    private static ScalePunchButton Punchy(Button button) =>
        button.Object.Add(new ScalePunchButton { ButtonReference = button });
}
