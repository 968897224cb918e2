using Tavro.Boxing.Backend.Channels;
using Tavro.Engine.Devices;
using Tavro.Engine.Storage;
using Tavro.Protocol.Accounts;
using Tavro.Protocol.Accounts.Requests;

namespace Tavro.Boxing.Backend.Accounts;

/// <summary>The client of the authentication service. Every operation returns at once and answers through events.</summary>
public static partial class AuthenticationManager
{
    private const string EmptyCredentials = "Email or password is empty";
    private const string EmptyGoogleToken = "Google ID token is empty";

    /// <summary>True after a sign-in or a registration, false after a sign-out. The start-up check raises no true.</summary>
    public static event Action<bool>? OnAuthenticationStatusChanged;

    public static event Action<string>? OnAuthenticationError;
    public static event Action<AuthUserData>? OnLoginCompleted;
    public static event Action<AuthUserData>? OnRegistrationCompleted;
    public static event Action? OnPasswordResetRequested;
    public static event Action? OnPasswordResetConfirmed;
    public static event Action? OnPasswordChanged;

    private enum AuthenticationType
    {
        Login,
        Registration,
    }

    public static AuthUserData? CurrentUserData { get; private set; }
    public static bool IsAuthenticated => CurrentUserData is not null;

    private static string Platform => Device.Current.PlatformName;

    public static void RegisterWithEmail(string email, string password, string? nickname)
    {
        if (!AreGiven(EmptyCredentials, email, password))
            return;
        if (string.IsNullOrEmpty(nickname))
            nickname = $"Player_{Dice.Range(1000, 9999)}";
        Post("/register/email", new RegisterEmailRequest(email, password, nickname, Platform), Registered);
    }

    public static void RegisterWithGoogle(string idToken)
    {
        if (AreGiven(EmptyGoogleToken, idToken))
            Post("/register/google", new RegisterGoogleRequest(idToken, Platform), Registered);
    }

    public static void RegisterWithHWID(string nickname)
    {
        if (AreGiven("nickname is empty", nickname))
            Post("/register/hwid", new RegisterHWIDRequest(Device.Current.UniqueId, nickname, Platform), Registered);
    }

    public static void LoginWithEmail(string email, string password)
    {
        if (AreGiven(EmptyCredentials, email, password))
            Post("/login/email", new LoginEmailRequest(email, password, Platform), LoggedIn);
    }

    public static void LoginWithGoogle(string idToken)
    {
        if (AreGiven(EmptyGoogleToken, idToken))
            Post("/login/google", new LoginGoogleRequest(idToken, Platform), LoggedIn);
    }

    public static void LoginWithHWID()
    {
        if (AreGiven("hwid is empty", Device.Current.UniqueId))
            Post("/login/hwid", new LoginHWIDRequest(Device.Current.UniqueId, Platform), LoggedIn);
    }

    public static void Logout() => PostToken("/logout", "Выход выполнен", _ => ClearAuthenticationData());

    public static void LogoutFromAllDevices() =>
        PostToken("/logout-all", "Выход выполнен", _ => ClearAuthenticationData());

    public static void DeleteAccount() =>
        PostToken("/profile/delete", "Аккаунт удалён", _ => ClearAuthenticationData());

    public static void RefreshToken() =>
        PostToken(
            "/refresh",
            "Токен обновлен",
            reply =>
            {
                if (reply.Data?.Token is not { Length: > 0 } token)
                    return;
                AccountToken.Store(token);
                KeyValueStore.Current.Save();
            }
        );

    public static void RequestPasswordReset(string email)
    {
        if (AreGiven("Email is empty", email))
            Post(
                "/password/reset-request",
                new PasswordResetRequest(email),
                _ => Announce("Запрос на сброс пароля отправлен", OnPasswordResetRequested)
            );
    }

    public static void ConfirmPasswordReset(string resetToken, string newPassword)
    {
        if (AreGiven("Reset token and new password is empty", resetToken, newPassword))
            Post(
                "/password/reset-confirm",
                new PasswordResetConfirmRequest(resetToken, newPassword),
                _ => Announce("Пароль успешно сброшен", OnPasswordResetConfirmed)
            );
    }

    public static void ChangePassword(string currentPassword, string newPassword)
    {
        if (AreGiven("Current and new password is empty", currentPassword, newPassword))
            PostAsPlayer(
                "/password/change",
                new PasswordChangeRequest(currentPassword, newPassword),
                _ => Announce("Пароль успешно изменен", OnPasswordChanged)
            );
    }

    /// <summary>Signs in with the stored token, if there is one. A failed check signs out.</summary>
    public static void ForceAutoLogin(Action<AuthResponse>? onSuccess)
    {
        Note("Проверка токена при запуске приложения");
        if (GuestModeManager.IsGuestMode)
        {
            Note("Токен не найден, остаемся в гостевом режиме");
            return;
        }
        VerifyCurrentToken(reply =>
        {
            if (reply.Data?.User is not { } user)
                return;
            Adopt(user);
            onSuccess?.Invoke(reply);
        });
    }

    public static void VerifyCurrentToken(Action<AuthResponse>? onSuccess)
    {
        if (HasTokenOrSignsOut())
            CoroutineRunner.StartCoroutine(VerifyTokenCoroutine(AccountToken.Value, onSuccess));
    }

    public static void GetUserProfile(Action<ProfileResponse>? onSuccess, Action<string>? onError)
    {
        Note("Получение профиля");
        if (HasTokenOrSignsOut())
            CoroutineRunner.StartCoroutine(ProfileCoroutine(onSuccess, onError));
    }

    private static bool AreGiven(string error, params string?[] texts)
    {
        if (!texts.Any(string.IsNullOrEmpty))
            return true;
        OnAuthenticationError?.Invoke(error);
        return false;
    }

    private static bool HasTokenOrSignsOut()
    {
        if (!GuestModeManager.IsGuestMode)
            return true;
        HandleAuthenticationFailure();
        return false;
    }

    private static void Registered(AuthResponse reply)
    {
        Note("Регистрация успешна");
        SaveAuthenticationData(reply, AuthenticationType.Registration);
    }

    private static void LoggedIn(AuthResponse reply)
    {
        Note("Авторизация успешна");
        SaveAuthenticationData(reply, AuthenticationType.Login);
    }

    private static void SaveAuthenticationData(AuthResponse reply, AuthenticationType type)
    {
        if (reply.Data is not { } data)
            return;
        if (!string.IsNullOrEmpty(data.Token))
            AccountToken.Store(data.Token);
        if (data.User is { } user)
        {
            Adopt(user);
            (type == AuthenticationType.Registration ? OnRegistrationCompleted : OnLoginCompleted)?.Invoke(user);
        }
        KeyValueStore.Current.Save();
        OnAuthenticationStatusChanged?.Invoke(true);
    }

    private static void Adopt(AuthUserData user)
    {
        CurrentUserData = user;
        PlayerProperties.SetUserName(user.Nickname);
    }

    private static void HandleAuthenticationFailure()
    {
        Log.Warning("[AuthenticationManager] Токен недействителен, переход в гостевой режим");
        ClearAuthenticationData();
    }

    private static void ClearAuthenticationData()
    {
        AccountToken.Delete();
        PlayerProperties.ForgetUserName();
        KeyValueStore.Current.Save();
        CurrentUserData = null;
        OnAuthenticationStatusChanged?.Invoke(false);
    }

    private static void Announce(string line, Action? listeners)
    {
        Note(line);
        listeners?.Invoke();
    }

    private static void Note(string line) => Log.Info($"[AuthenticationManager] {line}");
}
