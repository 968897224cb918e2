namespace Tavro.Protocol.Accounts.Requests;

/// <summary>Opens an account under a Google identity.</summary>
public sealed record RegisterGoogleRequest(string IdToken, string? Device = null);
