namespace Tavro.Protocol.Chat;

/// <summary>One chunk of the recent messages of a room or of the global channel.</summary>
public sealed record ServerMessageHistory(
    string Type,
    string? HistoryType,
    int ChunkIndex,
    int TotalChunks,
    bool IsComplete,
    MessageObject[]? Data
);
