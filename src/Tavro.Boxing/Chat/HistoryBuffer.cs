using Tavro.Protocol.Chat;

namespace Tavro.Boxing.Chat;

/// <summary>Puts the chunks of one channel's history together.</summary>
internal sealed class HistoryBuffer(string channel)
{
    private readonly List<MessageObject> _messages = [];

    /// <summary>Yields the whole history at its last chunk, and null before.</summary>
    public MessageObject[]? Add(ServerMessageHistory chunk)
    {
        if (chunk.ChunkIndex == 0)
            _messages.Clear();
        if (chunk.Data is null)
            Log.Warning($"[WebSocketChatClient] Received empty {channel} history");
        else
            _messages.AddRange(chunk.Data.OfType<MessageObject>());

        if (chunk.TotalChunks != chunk.ChunkIndex + 1)
            return null;
        Log.Info($"[WebSocketChatClient] Processing {channel} history with {_messages.Count} messages");
        return [.. _messages];
    }
}
