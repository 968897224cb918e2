namespace Tavro.Protocol.Accounts;

/// <summary>An account's profile.</summary>
public sealed record ProfileData
{
    public AuthUserData? User { get; set; }
}
