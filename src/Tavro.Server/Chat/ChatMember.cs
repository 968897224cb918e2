using System.Threading.Channels;
using Tavro.Protocol.Chat;

namespace Tavro.Server.Chat;

/// <summary>One connection to the chat, which only reads unless it came with an account's token.</summary>
internal sealed class ChatMember(string name, string room, bool mayPost)
{
    private const int MostUnsentFrames = 256;
    private const int BurstMessages = 5;
    private static readonly TimeSpan BurstTime = TimeSpan.FromSeconds(5);

    // A listener who does not keep up misses messages; he cannot hold up the others.
    private readonly Channel<string> _outbox = Channel.CreateBounded<string>(MostUnsentFrames);
    private readonly Queue<DateTimeOffset> _recentMessages = [];

    public string Name => name;
    public string Room => room;
    public bool MayPost => mayPost;

    /// <summary>The text frames on their way to him.</summary>
    public ChannelReader<string> Outbox => _outbox.Reader;

    public void Send(string frame) => _outbox.Writer.TryWrite(frame);

    public void Send<T>(T frame) => Send(ChatWire.Write(frame));

    public void Close() => _outbox.Writer.TryComplete();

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
