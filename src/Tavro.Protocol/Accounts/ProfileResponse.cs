namespace Tavro.Protocol.Accounts;

/// <summary>The reply to a profile fetch.</summary>
public sealed record ProfileResponse
{
    public bool Success { get; set; }
    public ProfileData? Data { get; set; }
}
