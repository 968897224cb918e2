using Tavro.Boxing.Backend.Accounts;

namespace Tavro.Boxing.Workshop.Backend;

/// <summary>Lets buttons work the account that belongs to this device.</summary>
public sealed class AuthManagerTest : Component
{
    public void RegisterWithHWID(string nickname) => AuthenticationManager.RegisterWithHWID(nickname);

    public void LoginWithHWID() => AuthenticationManager.LoginWithHWID();

    public void Logout() => AuthenticationManager.Logout();

    public void DeleteAccount() => AuthenticationManager.DeleteAccount();
}
