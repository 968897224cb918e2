/*
 * Runs the sign-in screen, in which ShowOnly leaves one of six panels visible. OnCreate subscribes
 * to the events of AuthenticationManager and to the continue button of the character pop-up;
 * OnStart looks for an existing session or token and then wires the buttons. A finished login,
 * registration or token check goes through Admit, which hides both pop-ups and calls EndSignIn. A
 * guest reaches EndSignIn through the continue button instead. _hasEnded is what makes Admit
 * ignore answers that come after either ending.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Core;
using Tavro.Boxing.Menus.Framework;
using Tavro.Engine.Input;
using Tavro.Engine.Interface;
using Tavro.Protocol.Accounts;

namespace Tavro.Boxing.Menus.SignIn;

/// <summary>The sign-in screen: switches its panels, tries the stored token, and ends sign-in.</summary>
public sealed class LoginPopUp : PopUp
{
    /// <summary>
    /// Set in EndSignIn and not cleared afterwards, so from then on Admit does nothing for this
    /// instance.
    /// </summary>
    private bool _hasEnded;

    public static event Action? OnAuthEnd;

    public required ScalePunchButton GuestButton { get; init; }
    public required ScalePunchButton LoginButton { get; init; }
    public required ScalePunchButton RegisterButton { get; init; }
    public required ScalePunchButton BackToLoginButton { get; init; }
    public ScalePunchButton? BackToWelcomeButton { get; init; }
    public required IReadOnlyList<ScalePunchButton> BackToWelcomeButtonRestore { get; init; }

    public required CanvasGroup WelcomeCanvasGroup { get; init; }
    public required CanvasGroup LoginCanvasGroup { get; init; }
    public required CanvasGroup RegisterCanvasGroup { get; init; }
    public required CanvasGroup RestoreEmailCanvasGroup { get; init; }
    public required CanvasGroup RestoreCodeCanvasGroup { get; init; }
    public required CanvasGroup RestorePasswordCanvasGroup { get; init; }
    public CanvasGroup? MainCanvasGroup { get; init; }

    protected override void OnCreate()
    {
        AuthenticationManager.OnAuthenticationStatusChanged += OnAuthenticationStatusChanged;
        AuthenticationManager.OnLoginCompleted += OnLoginCompleted;
        AuthenticationManager.OnRegistrationCompleted += OnRegistrationCompleted;
        // Instance must be set by now, so the OnCreate of CharacterSelectionController has to run
        // before this one; otherwise this line throws.
        CharacterSelectionController.Instance!.ContinueButton.Clicked += EndSignIn;
    }

    protected override void OnStart()
    {
        InputState.Current.CapturePointer(false);
        // For a player who is already authenticated this ends sign-in at once, and the rest of
        // OnStart still runs.
        CheckAuthenticationStatus();

        foreach (var back in BackToWelcomeButtonRestore)
            Leads(back, WelcomeCanvasGroup);
        Leads(BackToWelcomeButton, WelcomeCanvasGroup);
        Leads(LoginButton, LoginCanvasGroup);
        Leads(RegisterButton, RegisterCanvasGroup);
        Leads(BackToLoginButton, LoginCanvasGroup);
        // Hiding this screen uncovers the character pop-up. Sign-in does not end here but on that
        // pop-up's continue button.
        GuestButton.ButtonReference.Clicked += Hide;
    }

    protected override void OnUpdate()
    {
        // Works from whichever panel is visible, and skips the bounce that the back buttons play
        // first.
        if (InputState.Current.WasPressed(Key.Escape))
            ShowOnly(WelcomeCanvasGroup);
    }

    protected override void OnDestroy()
    {
        // These events belong to the manager's type and outlive this object, so handlers left on
        // them would still be called after it is destroyed.
        AuthenticationManager.OnAuthenticationStatusChanged -= OnAuthenticationStatusChanged;
        AuthenticationManager.OnLoginCompleted -= OnLoginCompleted;
        AuthenticationManager.OnRegistrationCompleted -= OnRegistrationCompleted;
    }

    private static void Note(string line) => Log.Info($"[LoginPopUp] {line}");

    private void EndSignIn()
    {
        // Set before OnAuthEnd is raised, so that an answer arriving while its subscribers run is
        // already ignored by Admit. The subscribers run before AuthService is deinitialized.
        _hasEnded = true;
        Note("Самоуничтожение");
        OnAuthEnd?.Invoke();
        DIContainer.Deinitialize<AuthService>();
    }

    /// <summary>
    /// A null button skips the whole statement, so optional buttons need no check. The panel
    /// changes in the callback, after the bounce has finished.
    /// </summary>
    private void Leads(ScalePunchButton? button, CanvasGroup panel) =>
        button?.ButtonReference.Clicked += () => StartRoutine(button.AnimateButtonClick(() => ShowOnly(panel)));

    private void ShowOnly(CanvasGroup shown)
    {
        ReadOnlySpan<CanvasGroup> panels =
        [
            WelcomeCanvasGroup,
            LoginCanvasGroup,
            RegisterCanvasGroup,
            RestoreEmailCanvasGroup,
            RestoreCodeCanvasGroup,
            RestorePasswordCanvasGroup,
        ];
        // Switches all six on each call, so no record of the previous panel is needed. A new panel
        // must join the list above, or it would stay visible beside the others.
        foreach (var panel in panels)
            panel.SetVisible(panel == shown);
    }

    private void CheckAuthenticationStatus()
    {
        if (AuthenticationManager.IsAuthenticated)
        {
            Admit("Пользователь уже авторизован, скрываем экран логина");
            return;
        }
        Note("Запускаем проверку наличия токена");
        AuthenticationManager.ForceAutoLogin(_ =>
            Admit("Токен проверен, скрываем экран логина и CharacterSelectionController")
        );
    }

    private void OnLoginCompleted(AuthUserData user) =>
        Admit("Логин завершен, скрываем экран логина и CharacterSelectionController");

    private void OnRegistrationCompleted(AuthUserData user) =>
        Admit("Регистрация завершена, скрываем экран логина и CharacterSelectionController");

    private void Admit(string line)
    {
        // A form sent twice answers twice, and a slow token check may answer when the player has gone on as a guest.
        if (_hasEnded || !this.Exists())
            return;
        // Both pop-ups are hidden before EndSignIn raises OnAuthEnd, so subscribers find them
        // already told to hide.
        Note(line);
        CharacterSelectionController.Instance?.Hide();
        Hide();
        EndSignIn();
    }

    private void OnAuthenticationStatusChanged(bool isAuthenticated)
    {
        // This branch hides the screen but does not end sign-in; that is left to Admit, reached
        // through the login, registration and token callbacks.
        if (isAuthenticated)
        {
            Note("Пользователь успешно авторизован, скрываем экран логина");
            MainCanvasGroup?.Alpha = 0;
            Hide();
            return;
        }

        Note("Пользователь в гостевом режиме, показываем экран логина");
        Object.SetActive(true);
        Show();
        // Brings back the character pop-up too, because the guest button merely hides this screen
        // and expects the other one behind it.
        CharacterSelectionController.Instance?.Show();
        ShowOnly(WelcomeCanvasGroup);
        MainCanvasGroup?.Alpha = 1;
        Note("Экран логина показан");
    }
}
