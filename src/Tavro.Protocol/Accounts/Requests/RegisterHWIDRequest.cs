namespace Tavro.Protocol.Accounts.Requests;

/// <summary>Opens an account under a device's identifier.</summary>
public sealed record RegisterHWIDRequest(string Hwid, string Nickname, string? Device = null);
