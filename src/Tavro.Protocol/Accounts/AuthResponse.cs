/*
 * Pairs a success flag with nullable details, so Data needs its own null check.
 */
namespace Tavro.Protocol.Accounts;

/// <summary>The authentication service's usual reply.</summary>
public sealed record AuthResponse
{
    public bool Success { get; set; }
    public string? Message { get; set; }
    public AuthData? Data { get; set; }
    public string? Error { get; set; }
}
