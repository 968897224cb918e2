namespace Tavro.Protocol.Accounts.Requests;

/// <summary>Sets a new password. The token is the mailed code.</summary>
public sealed record PasswordResetConfirmRequest(string Token, string NewPassword);
