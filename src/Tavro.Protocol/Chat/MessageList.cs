namespace Tavro.Protocol.Chat;

/// <summary>Messages as one JSON object. The service itself sends them in chunks of history.</summary>
public sealed record MessageList(MessageObject[] List);
