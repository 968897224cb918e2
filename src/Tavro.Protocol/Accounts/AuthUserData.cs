namespace Tavro.Protocol.Accounts;

/// <summary>An account. One that belongs to a device has no e-mail address.</summary>
public sealed record AuthUserData
{
    public int Id { get; set; }
    public string? Email { get; set; }
    public string Nickname { get; set; } = "";
    public string? CreatedAt { get; set; }
    public string? UpdatedAt { get; set; }
}
