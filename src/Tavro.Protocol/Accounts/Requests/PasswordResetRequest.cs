namespace Tavro.Protocol.Accounts.Requests;

/// <summary>Asks for a reset code by mail.</summary>
public sealed record PasswordResetRequest(string Email);
