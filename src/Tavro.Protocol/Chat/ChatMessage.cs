namespace Tavro.Protocol.Chat;

/// <summary>What a player sends.</summary>
public sealed record ChatMessage(string? Username, string? Message, string? MessageType = ChatWire.Room);
