namespace Tavro.Protocol.Accounts.Requests;

/// <summary>Signs in with an e-mail address.</summary>
public sealed record LoginEmailRequest(string Email, string Password, string? Device = null);
