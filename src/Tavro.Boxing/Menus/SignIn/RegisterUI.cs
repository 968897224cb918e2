/*
 * Checks the sign-up form, sends it to AuthenticationManager, and opens the licence and privacy
 * pages. Register stops at the first check that fails and shows that one message. A completed
 * registration is not handled here: LoginPopUp listens for the manager's event and closes the
 * screen.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Configuration;
using Tavro.Engine.Devices;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Menus.SignIn;

/// <summary>The form for opening an account.</summary>
public sealed class RegisterUI : AccountForm
{
    public required TextField NicknameInput { get; init; }
    public required TextField EmailInput { get; init; }
    public required TextField PasswordInput { get; init; }
    public required TextField ConfirmPasswordInput { get; init; }
    public required Button RegisterButton { get; init; }
    public required Toggle LicenseToggle { get; init; }
    public required Toggle PrivacyToggle { get; init; }
    public required Button OpenLicenseAgreementBtn { get; init; }
    public required Button OpenPrivacyPolicyBtn { get; init; }

    protected override bool IsInFront => RegisterButton.IsUsable;

    /// <summary>
    /// Builds a new array on each read. A field added here is covered both by the check for empty
    /// text and by the clearing of errors on typing.
    /// </summary>
    private TextField[] Inputs => [NicknameInput, EmailInput, PasswordInput, ConfirmPasswordInput];

    public static void OpenLink(string? url)
    {
        // PageOfWebSite yields null when no host is configured, and the click then leaves a
        // warning in the log instead of opening a page.
        if (string.IsNullOrEmpty(url))
        {
            Log.Warning("[RegisterUI] URL пуст или не задан!");
            return;
        }

        // A host configured without a scheme gets https, while an explicit http is kept.
        if (!url.StartsWith("http://") && !url.StartsWith("https://"))
            url = $"https://{url}";
        Device.Current.OpenUrl(url);
        Log.Info($"[RegisterUI] Открытие ссылки: {url}");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ClearErrorOnTyping(Inputs);
        LicenseToggle.Changed += _ => ClearError();
        PrivacyToggle.Changed += _ => ClearError();
        RegisterButton.Clicked += Register;
        OpenLicenseAgreementBtn.Clicked += () => OpenLink(PageOfWebSite("/license/"));
        OpenPrivacyPolicyBtn.Clicked += () => OpenLink(PageOfWebSite("/privacy-policy/"));
    }

    /// <summary>
    /// Joins by plain concatenation, so the host must not end in a slash, as each path begins with
    /// one.
    /// </summary>
    private static string? PageOfWebSite(string path) =>
        WebSettings.Current.WebSiteHost is { } host ? host + path : null;

    private void Register()
    {
        // Comes before the comparison, since two empty passwords are equal and would pass it.
        if (Inputs.Any(input => input.Text == ""))
            ShowError("All fields are required");
        else if (PasswordInput.Text != ConfirmPasswordInput.Text)
            ShowError("Passwords do not match");
        else if (!LicenseToggle.IsOn || !PrivacyToggle.IsOn)
            ShowError("The Privacy Policy or license agreement has not been accepted");
        else
            AuthenticationManager.RegisterWithEmail(EmailInput.Text, PasswordInput.Text, NicknameInput.Text);
    }
}
