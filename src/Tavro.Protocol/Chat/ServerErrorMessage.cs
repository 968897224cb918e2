namespace Tavro.Protocol.Chat;

/// <summary>The frame that refuses a message, with the reason.</summary>
public sealed record ServerErrorMessage(string Type, string? MessageType, string? Data);
