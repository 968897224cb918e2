namespace Tavro.Protocol.Accounts;

/// <summary>An account and the token that proves it.</summary>
public sealed record AuthData
{
    public AuthUserData? User { get; set; }
    public string? Token { get; set; }
    public string? ExpiresAt { get; set; }
}
