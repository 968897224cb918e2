/*
 * Asks each question in its own pop-up, whose yes calls AuthenticationManager directly. The pop-up
 * stays open after that; if the call is refused, OnRefused closes it and shows the reason in
 * another pop-up.
 */
using Tavro.Boxing.Backend.Accounts;

namespace Tavro.Boxing.Menus.Dialogs;

/// <summary>The questions before a sign-out and before deleting the account, which two menus ask.</summary>
public sealed class AccountQuestions : Component
{
    private const string DeletionWarning =
        "Warning: You are about to permanently delete your account and all associated game data.\n"
        + "This action cannot be undone.\n"
        + "Are you sure you want to proceed?";

    public required ConfirmationPopup LogoutConfirmation { get; init; }
    public required ConfirmationPopup DeleteAccountConfirmation { get; init; }

    /// <summary>
    /// Read from the pop-ups themselves, so there is no second record to keep in step with them.
    /// </summary>
    private ConfirmationPopup? OpenQuestion =>
        LogoutConfirmation.IsOpen ? LogoutConfirmation
        : DeleteAccountConfirmation.IsOpen ? DeleteAccountConfirmation
        : null;

    public void AskToLogOut() =>
        LogoutConfirmation.OpenConfirmation(
            "Do you really want to log out?",
            "Log Out",
            "Cancel",
            AuthenticationManager.Logout
        );

    public void AskToDeleteAccount() =>
        DeleteAccountConfirmation.OpenConfirmation(
            DeletionWarning,
            "Yes, Delete Account",
            "Cancel",
            AuthenticationManager.DeleteAccount
        );

    /// <summary>Closes the question that is open, and says whether there was one.</summary>
    public bool Withdraw()
    {
        // Held in a local because the property asks the pop-ups anew at each reading, and the
        // answer has to be about the moment before closing.
        var question = OpenQuestion;
        question?.CloseConfirmation();
        return question is not null;
    }

    protected override void OnCreate() => AuthenticationManager.OnAuthenticationError += OnRefused;

    /// <summary>
    /// The event is static, so without this it would keep the destroyed component and go on calling
    /// it.
    /// </summary>
    protected override void OnDestroy() => AuthenticationManager.OnAuthenticationError -= OnRefused;

    private void OnRefused(string reason)
    {
        // An error that comes while no question is open is passed over here.
        if (Withdraw())
            ExeptionPopup.Tell("That did not work", reason);
    }
}
