namespace Tavro.Server.Chat;

/// <summary>
/// An account in the chat, however many sockets it has open: they share its turns, so that opening more of them does
/// not let it say more. Used under the chat's lock.
/// </summary>
internal sealed class ChatSpeaker
{
    private const int BurstMessages = 5;
    private static readonly TimeSpan BurstTime = TimeSpan.FromSeconds(5);

    private readonly Queue<DateTimeOffset> _recentMessages = [];

    /// <summary>His sockets in the chat; he is forgotten when the last goes.</summary>
    public int Sockets { get; set; }

    /// <summary>False when he has said too much in the last few seconds.</summary>
    public bool TakeTurn(DateTimeOffset now)
    {
        while (_recentMessages.TryPeek(out var sentAt) && now - sentAt >= BurstTime)
            _recentMessages.Dequeue();
        if (_recentMessages.Count >= BurstMessages)
            return false;
        _recentMessages.Enqueue(now);
        return true;
    }
}
