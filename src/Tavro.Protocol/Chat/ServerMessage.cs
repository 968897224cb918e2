namespace Tavro.Protocol.Chat;

/// <summary>The frame that delivers one message.</summary>
public sealed record ServerMessage(string Type, string? MessageType, MessageObject? Data);
