namespace Tavro.Server.Accounts;

/// <summary>Who a token belongs to.</summary>
internal sealed record Account(int Id, string Nickname);
