namespace Tavro.Protocol.Accounts.Requests;

/// <summary>Signs in with a Google identity.</summary>
public sealed record LoginGoogleRequest(string IdToken, string? Device = null);
