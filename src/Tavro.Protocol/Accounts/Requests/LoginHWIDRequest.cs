namespace Tavro.Protocol.Accounts.Requests;

/// <summary>Signs in with a device's identifier.</summary>
public sealed record LoginHWIDRequest(string Hwid, string? Device = null);
