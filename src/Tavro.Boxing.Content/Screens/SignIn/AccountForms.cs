/*
 * Builds the cards for signing in, registering and restoring a password, each as a hidden page
 * whose CanvasGroup lets a caller show it. Every form method makes its controls, hands them to a
 * menu component and passes them to Page, which adds the title, the back button and the keyboard
 * handling. Buttons that lead from one form to another leave through out parameters, to be wired
 * by the caller. Login has to run before Restore, which takes its page, its form and its
 * forgotten-password button. The isUpright flag decides where cards stand and on which side their
 * message strips hang.
 */
using Tavro.Boxing.Backend.Configuration;
using Tavro.Boxing.Menus.Fitting;
using Tavro.Boxing.Menus.SignIn;
using Tavro.Engine.Devices;

namespace Tavro.Boxing.Content.Screens.SignIn;

/// <summary>The forms of the sign-in screen. Each is a hidden page with one card on it.</summary>
internal sealed class AccountForms(bool isUpright)
{
    /// <summary>Where a card stands beside the poster's boxers.</summary>
    public static readonly Anchor Beside = Anchor.Span(0.24f, 0.5f, 0.24f, 0.5f);

    /// <summary>
    /// Spans the card's bottom edge, from (0, 0) to (1, 0), with the pivot at the strip's own top
    /// middle, so a taller strip grows downward.
    /// </summary>
    private static readonly Anchor BelowCard = new(Vector2.Zero, Vector2.UnitX, new(0.5f, 1));
    /// <summary>
    /// Mirrors the one above: the card's top edge with the pivot at the strip's bottom middle, so
    /// the strip grows upward.
    /// </summary>
    private static readonly Anchor AboveCard = new(Vector2.UnitY, Vector2.One, new(0.5f, 0));

    /// <summary>
    /// The form itself goes out as well as the page, because Restore hands it on to RestoreUI.
    /// </summary>
    public CanvasGroup Login(out LoginUI form, out Button back, out Button register, out Button forgot)
    {
        form = new LoginUI
        {
            EmailInput = Field("E-mail", Icons.Email),
            PasswordInput = Field("Password", Icons.Lock, isMasked: true),
            ErrorPanel = Refusal(out var error).Object,
            ErrorText = error,
            NewsPanel = Hanging(GoodNews(out var news)).Object,
            NewsText = news,
            LoginButton = MainButton("Sign in"),
        };
        // The out parameters forgot and register are assigned inside the argument list, as their
        // buttons are laid out. The form is passed as a part too, which attaches it to the card.
        return Page(
            "Welcome back",
            out back,
            form,
            form.EmailInput,
            form.PasswordInput,
            Row(Spacer(), forgot = Link("Forgot password?")),
            form.ErrorPanel,
            form.NewsPanel,
            form.LoginButton,
            Divider().Inset(top: 8),
            Label("New to the ring?", Theme.Caption).Centred(),
            register = Button("Create account", icon: Icons.AccountPlus)
        );
    }

    /// <summary>
    /// Only the back button goes out; RegisterUI holds the remaining controls and travels with the
    /// card.
    /// </summary>
    public CanvasGroup Registration(out Button back)
    {
        var form = new RegisterUI
        {
            NicknameInput = Field("Nickname", Icons.Account),
            EmailInput = Field("E-mail", Icons.Email),
            PasswordInput = Field("Password", Icons.Lock, isMasked: true),
            ConfirmPasswordInput = Field("Repeat password", Icons.LockCheck, isMasked: true),
            LicenseToggle = Check("I accept the licence agreement"),
            PrivacyToggle = Check("I accept the privacy policy"),
            OpenLicenseAgreementBtn = WebLink(),
            OpenPrivacyPolicyBtn = WebLink(),
            ErrorPanel = Refusal(out var error).Object,
            ErrorText = error,
            RegisterButton = MainButton("Register"),
        };
        return Page(
            "Create account",
            out back,
            form,
            form.NicknameInput,
            form.EmailInput,
            form.PasswordInput,
            form.ConfirmPasswordInput,
            Column(
                    Row(form.LicenseToggle, Spacer(), form.OpenLicenseAgreementBtn),
                    Row(form.PrivacyToggle, Spacer(), form.OpenPrivacyPolicyBtn)
                )
                .Spaced(4),
            form.ErrorPanel,
            form.RegisterButton
        );
    }

    /// <summary>
    /// Makes three pages run by one RestoreUI: address, code, new password. The back buttons come
    /// out in that order, so backs[1] belongs to the code page.
    /// </summary>
    public RestoreUI Restore(CanvasGroup login, LoginUI signIn, Button forgot, out Button[] backs)
    {
        // The array has to exist first, since each Page call writes its button straight into a
        // slot.
        backs = new Button[3];
        // With a mail directory set, the player is told which folder holds the code; without one,
        // that it is on its way. Both wordings keep the "if", so neither says whether the address
        // has an account.
        var whereabouts = WebSettings.Current.MailDirectory is { } folder
            ? $"This game sends no mail. If the address has an account, its code is in a file in {folder}"
            : "If the address has an account, a code is on its way there.";
        // The order of these properties matters. The three panels declare the controls through
        // As(out ...) while they are built, and the properties after them read those variables, so
        // they can't move above the panels.
        var form = new RestoreUI
        {
            LoginPanel = login,
            Login = signIn,
            ForgotPasswordButton = forgot,
            EmailPanel = Page(
                "Restore password",
                out backs[0],
                Step(1, "Enter your account's address, and you will get a code."),
                Field("E-mail", Icons.Email).As(out var email),
                Refusal(out var error).As(out var notice),
                MainButton("Send code").As(out var send)
            ),
            CodePanel = Page(
                "Enter the code",
                out backs[1],
                Step(2, whereabouts),
                Field("Code", Icons.Key).As(out var code),
                MainButton("Continue").As(out var confirm),
                Link("Send a new code").As(out var resend)
            ),
            PasswordPanel = Page(
                "New password",
                out backs[2],
                Step(3, "Choose a new password, then sign in with it."),
                Field("New password", Icons.Lock, isMasked: true).As(out var password),
                Field("Repeat password", Icons.LockCheck, isMasked: true).As(out var repeated),
                Refusal(out var passwordError).As(out var passwordNotice),
                MainButton("Change password").As(out var change),
                Link("Correct the code").As(out var correct)
            ),
            EmailInput = email,
            ErrorPanel = notice.Object,
            ErrorText = error,
            RestoreButton = send,
            CodeInput = code,
            ConfirmCodeButton = confirm,
            ResendCodeButton = resend,
            NewPasswordInput = password,
            ConfirmPasswordInput = repeated,
            PasswordErrorPanel = passwordNotice.Object,
            PasswordErrorText = passwordError,
            ChangePasswordButton = change,
            CorrectCodeButton = correct,
        };
        // The pages become children of the node that carries the form, so placing the returned
        // form places all three.
        return form.OnNode("Restore").With(form.EmailPanel, form.CodePanel, form.PasswordPanel);
    }

    /// <summary>
    /// Gives back the hidden strip for layout and, separately, the label that the form writes its
    /// message to.
    /// </summary>
    private StackLayout Refusal(out Label message) => Hanging(Notice(out message));

    /// <summary>
    /// A strip that hangs below the card, or above one that stands on the bottom of the screen, so that nothing on the
    /// card moves from under the pointer when it comes or goes.
    /// </summary>
    private StackLayout Hanging(StackLayout strip) =>
        strip.Anchored(isUpright ? AboveCard : BelowCard, 0, Theme.Gap * 2).Inactive();

    /// <summary>
    /// Page finds the button by the name "Submit" to bind the Enter key, so the name must match
    /// there, and a card needs one such button.
    /// </summary>
    private static Button MainButton(string text) => Button(text, tone: Tone.Main, height: 56).Named("Submit");

    /// <summary>
    /// Without a web site host there is nothing to open, so the link is still made, for the form to
    /// hold, but hidden.
    /// </summary>
    private static Button WebLink()
    {
        var link = Link("Read");
        return WebSettings.Current.WebSiteHost is null ? link.Inactive() : link;
    }

    /// <summary>
    /// The total is written into the text and matches the three pages of Restore: number 2 reads
    /// "Step 2 of 3".
    /// </summary>
    private static StackLayout Step(int number, string text) =>
        Column(Label($"Step {number} of 3", Theme.Caption).Tinted(Theme.Gold), Paragraph(text, Theme.Note)).Spaced(4);

    private static StackLayout Keys() =>
        Row(KeyHint("Next field", KeyCap("Tab")), KeyHint("Confirm", KeyCap("Enter")), KeyHint("Back", KeyCap("Esc")))
            .Spaced(Theme.Padding)
            .Anchored(Anchor.BottomRight, Theme.ScreenMargin, 16)
            .With(new DisableUiByDeviceType { DeviceType = DeviceKind.Desktop });

    /// <summary>
    /// Assembles a card from the title row and the given parts, puts it on a full page and returns
    /// the page's group, invisible at first. Null parts are allowed by the signature.
    /// </summary>
    private CanvasGroup Page(string title, out Button back, params ReadOnlySpan<Part?> parts)
    {
        back = IconButton(Icons.ChevronLeft, size: 40).Named("Back");
        var card = Panel(title, Row(back, Label(title, Theme.Title with { Size = 36 })).Spaced(14).Inset(bottom: 4))
            .Spaced(12)
            .With(parts);
        // Has to follow With(parts), or the search would find no fields and no Submit button.
        // FormKeys reads Fields[0] on each update, so a page needs at least one text field.
        var keys = new FormKeys
        {
            Fields = card.Object.GetAllInChildren<TextField>(),
            Submit = card.Object.FindChild("Submit")!.Require<Button>(),
        };

        // Upright, the card stands at the bottom by itself; a wide page has room for the logo and
        // the key hints as well.
        var page = isUpright
            ? Box(title, card.Anchored(Anchor.Bottom, 0, Theme.Padding).Wide(492))
            : Box(title, card.Anchored(Beside).Wide(456), Logo(168).Anchored(Anchor.TopRight, 16, 16), Keys());
        page.With(keys).Grouped(out var group, isVisible: false);
        return group;
    }
}
