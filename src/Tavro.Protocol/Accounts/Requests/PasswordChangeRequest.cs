namespace Tavro.Protocol.Accounts.Requests;

/// <summary>Changes the password of the signed-in account.</summary>
public sealed record PasswordChangeRequest(string CurrentPassword, string NewPassword);
