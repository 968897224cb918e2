using Tavro.Boxing.Backend.Accounts;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Menus.SignIn;

/// <summary>A form of the sign-in screen, with the notice in which it tells what went wrong.</summary>
public abstract class AccountForm : Component
{
    public required SceneObject ErrorPanel { get; init; }
    public required Label ErrorText { get; init; }

    /// <summary>Every form hears every error, but it belongs to the one that the player is looking at.</summary>
    protected abstract bool IsInFront { get; }

    protected override void OnCreate()
    {
        AuthenticationManager.OnAuthenticationError += OnAuthenticationError;
        AuthenticationManager.OnAuthenticationStatusChanged += OnAuthenticationStatusChanged;
    }

    protected override void OnDestroy()
    {
        AuthenticationManager.OnAuthenticationError -= OnAuthenticationError;
        AuthenticationManager.OnAuthenticationStatusChanged -= OnAuthenticationStatusChanged;
    }

    protected virtual void OnAuthenticationError(string message)
    {
        if (IsInFront)
            ShowError(message);
    }

    protected void ShowError(string message)
    {
        ErrorText.Text = message;
        ErrorPanel.SetActive(true);
    }

    protected void ClearError()
    {
        ErrorText.Text = "";
        ErrorPanel.SetActive(false);
    }

    protected void ClearErrorOnTyping(params ReadOnlySpan<TextField> inputs)
    {
        foreach (var input in inputs)
            input.Changed += _ => ClearError();
    }

    private void OnAuthenticationStatusChanged(bool isAuthenticated)
    {
        if (isAuthenticated)
            ClearError();
    }
}
