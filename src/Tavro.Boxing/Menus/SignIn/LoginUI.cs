using Tavro.Boxing.Backend.Accounts;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Menus.SignIn;

/// <summary>The form for signing in by e-mail and password.</summary>
public sealed class LoginUI : AccountForm
{
    public required TextField EmailInput { get; init; }
    public required TextField PasswordInput { get; init; }
    public required Button LoginButton { get; init; }

    protected override bool IsInFront => LoginButton.IsUsable;

    protected override void OnCreate()
    {
        base.OnCreate();
        ClearErrorOnTyping(EmailInput, PasswordInput);
        LoginButton.Clicked += Login;
    }

    private void Login()
    {
        if (EmailInput.Text == "" || PasswordInput.Text == "")
            ShowError("Email and password are required");
        else
            AuthenticationManager.LoginWithEmail(EmailInput.Text, PasswordInput.Text);
    }
}
