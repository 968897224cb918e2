namespace Tavro.Protocol.Cities;

/// <summary>The body of "/bind-session", which ties a connection's session to the account of the token.</summary>
public sealed record SessionBinding(int SessionId, string? Token);
