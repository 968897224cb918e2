namespace Tavro.Protocol.Accounts.Requests;

/// <summary>Opens an account under an e-mail address.</summary>
public sealed record RegisterEmailRequest(string Email, string Password, string Nickname, string? Device = null);
