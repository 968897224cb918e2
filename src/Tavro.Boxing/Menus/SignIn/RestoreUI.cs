/*
 * Leads from the sign-in panel through address, code and new password, and back to sign-in. Every
 * move goes through Step, so the current step is held by which panel is interactable and not by a
 * field. Buttons make some moves at once, while the moves to the code panel after a request and
 * back to sign-in wait for events of AuthenticationManager. The code stays in its field until
 * ChangePassword sends it together with the new password.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Menus.SignIn;

/// <summary>The three steps to a new password: the address, the mailed code, the password itself.</summary>
public sealed class RestoreUI : AccountForm
{
    public required CanvasGroup LoginPanel { get; init; }

    /// <summary>The form on the sign-in panel, which the new password is used on.</summary>
    public required LoginUI Login { get; init; }

    public required CanvasGroup EmailPanel { get; init; }
    public required CanvasGroup CodePanel { get; init; }
    public required CanvasGroup PasswordPanel { get; init; }

    public required Button ForgotPasswordButton { get; init; }
    public required Button RestoreButton { get; init; }
    public required Button ConfirmCodeButton { get; init; }
    public required Button ResendCodeButton { get; init; }
    public required Button ChangePasswordButton { get; init; }

    /// <summary>The code is only checked with the new password, so a mistyped one needs a way back.</summary>
    public required Button CorrectCodeButton { get; init; }

    public required TextField EmailInput { get; init; }
    public required TextField CodeInput { get; init; }
    public required TextField NewPasswordInput { get; init; }
    public required TextField ConfirmPasswordInput { get; init; }
    public required SceneObject PasswordErrorPanel { get; init; }
    public required Label PasswordErrorText { get; init; }

    /// <summary>
    /// Covers the address step alone. The password step has its own error panel, which
    /// OnAuthenticationError fills separately.
    /// </summary>
    protected override bool IsInFront => EmailPanel.Interactable;

    protected override void OnCreate()
    {
        base.OnCreate();
        AuthenticationManager.OnPasswordResetRequested += OnResetRequested;
        AuthenticationManager.OnPasswordResetConfirmed += OnResetConfirmed;

        ForgotPasswordButton.Clicked += () => Step(LoginPanel, EmailPanel);
        // Sends the request without moving on; the code panel appears when
        // OnPasswordResetRequested is raised.
        RestoreButton.Clicked += () => AuthenticationManager.RequestPasswordReset(EmailInput.Text);
        ConfirmCodeButton.Clicked += () => Step(CodePanel, PasswordPanel);
        // Sends nothing itself: it goes back to the address step, where the restore button asks
        // for a new code.
        ResendCodeButton.Clicked += () => Step(CodePanel, EmailPanel);
        CorrectCodeButton.Clicked += () => Step(PasswordPanel, CodePanel);
        ChangePasswordButton.Clicked += ChangePassword;

        ClearErrorOnTyping(EmailInput);
        // The code field is included because a refused code is reported on the password panel, and
        // correcting it makes that message stale.
        foreach (var input in (TextField[])[CodeInput, NewPasswordInput, ConfirmPasswordInput])
            input.Changed += _ => PasswordErrorPanel.SetActive(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The manager's events outlive this form and would go on calling it after it is destroyed.
        AuthenticationManager.OnPasswordResetRequested -= OnResetRequested;
        AuthenticationManager.OnPasswordResetConfirmed -= OnResetConfirmed;
    }

    protected override void OnAuthenticationError(string message)
    {
        base.OnAuthenticationError(message);
        if (PasswordPanel.Interactable)
            ShowPasswordError(message);
    }

    // A reply that comes after the player has left its step moves nothing.
    private static bool Step(CanvasGroup from, CanvasGroup to)
    {
        // Relies on SetVisible also switching Interactable. If the restore button is pressed
        // twice, the first answer moves from EmailPanel to CodePanel; the second finds EmailPanel
        // no longer interactable and returns false.
        if (!from.Interactable)
            return false;
        from.SetVisible(false);
        to.SetVisible(true);
        return true;
    }

    private void OnResetRequested() => _ = Step(EmailPanel, CodePanel);

    private void OnResetConfirmed()
    {
        // The sign-in form is filled in just when the move happened, so a late confirmation does
        // not overwrite what the player has since typed there.
        if (Step(PasswordPanel, LoginPanel))
            Login.OfferSignIn(EmailInput.Text);
    }

    private void ChangePassword()
    {
        if (NewPasswordInput.Text != ConfirmPasswordInput.Text)
            ShowPasswordError("Passwords do not match");
        else
            AuthenticationManager.ConfirmPasswordReset(CodeInput.Text, NewPasswordInput.Text);
    }

    private void ShowPasswordError(string message)
    {
        PasswordErrorText.Text = message;
        PasswordErrorPanel.SetActive(true);
    }
}
