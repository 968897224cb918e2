namespace Tavro.Protocol.Chat;

/// <summary>One chat message.</summary>
/// <param name="Timestamp">Unix time in milliseconds.</param>
/// <param name="MessageType">See <see cref="ChatWire"/>.</param>
public sealed record MessageObject(
    long Id,
    string Username = "",
    string Message = "",
    long Timestamp = 0,
    string Room = "",
    string MessageType = ""
);
