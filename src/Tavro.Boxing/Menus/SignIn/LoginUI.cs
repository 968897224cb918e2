/*
 * Takes an e-mail and a password and passes them to AuthenticationManager, or shows an error if
 * either is empty. RestoreUI calls OfferSignIn after a password reset, which fills in the address
 * and puts up the news panel. Typing, pressing the login button or an authentication error in
 * front of the player takes the news down again.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Menus.SignIn;

/// <summary>The form for signing in by e-mail and password.</summary>
public sealed class LoginUI : AccountForm
{
    public const string PasswordChanged = "Password changed. Sign in with the new one.";

    public required TextField EmailInput { get; init; }
    public required TextField PasswordInput { get; init; }
    public required Button LoginButton { get; init; }

    /// <summary>Tells of what has gone right, where a refusal would stand.</summary>
    public required SceneObject NewsPanel { get; init; }

    public required Label NewsText { get; init; }

    protected override bool IsInFront => LoginButton.IsUsable;

    /// <summary>Welcomes back an address whose password has just been restored.</summary>
    public void OfferSignIn(string email)
    {
        (EmailInput.Text, PasswordInput.Text) = (email, "");
        // The news panel is switched on last, after the fields are filled, because a Changed event
        // from either field hides it.
        ClearError();
        NewsText.Text = PasswordChanged;
        NewsPanel.SetActive(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ClearErrorOnTyping(EmailInput, PasswordInput);
        foreach (var input in (TextField[])[EmailInput, PasswordInput])
            input.Changed += _ => NewsPanel.SetActive(false);
        LoginButton.Clicked += Login;
    }

    protected override void OnAuthenticationError(string message)
    {
        base.OnAuthenticationError(message);
        // An error may belong to another form, so the news goes away just when this form is the
        // one in front.
        if (IsInFront)
            NewsPanel.SetActive(false);
    }

    private void Login()
    {
        NewsPanel.SetActive(false);
        if (EmailInput.Text == "" || PasswordInput.Text == "")
            ShowError("Email and password are required");
        else
            AuthenticationManager.LoginWithEmail(EmailInput.Text, PasswordInput.Text);
    }
}
