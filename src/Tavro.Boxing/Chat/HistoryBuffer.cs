using Tavro.Protocol.Chat;

namespace Tavro.Boxing.Chat;

/// <summary>Puts the chunks of one channel's history together, and keeps it up to date afterwards.</summary>
internal sealed class HistoryBuffer(string channel)
{
    private const int MostRecent = 60;

    private readonly List<MessageObject> _chunks = [];

    /// <summary>The end of the last whole history, with the messages since.</summary>
    public MessageObject[] Recent { get; private set; } = [];

    /// <summary>Yields the whole history at its last chunk, and null before.</summary>
    public MessageObject[]? Add(ServerMessageHistory chunk)
    {
        if (chunk.ChunkIndex == 0)
            _chunks.Clear();
        if (chunk.Data is null)
            Log.Warning($"[WebSocketChatClient] Received empty {channel} history");
        else
            _chunks.AddRange(chunk.Data.OfType<MessageObject>());

        if (chunk.TotalChunks != chunk.ChunkIndex + 1)
            return null;
        Log.Info($"[WebSocketChatClient] Processing {channel} history with {_chunks.Count} messages");
        return Recent = [.. _chunks];
    }

    public void Add(MessageObject message) => Recent = [.. Recent.Append(message).TakeLast(MostRecent)];

    public void Clear() => Recent = [];
}
