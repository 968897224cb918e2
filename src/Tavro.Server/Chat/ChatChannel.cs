/*
 * Keeps a channel's listeners and latest messages, replays those messages to whoever joins and
 * passes each new one to the members. It takes no lock: ChatService calls it under its own, so no
 * post can slip between a member's joining and his history.
 */
using System.Text;
using Tavro.Protocol.Chat;

namespace Tavro.Server.Chat;

/// <summary>A room or the global channel: who listens to it, and its recent messages.</summary>
internal sealed class ChatChannel(string kind)
{
    private const int KeptMessages = 50;

    /// <summary>What a history frame needs besides its messages.</summary>
    private const int EnvelopeBytes = 128;

    private readonly Queue<MessageObject> _history = [];

    public HashSet<ChatMember> Members { get; } = [];
    public bool HasHistory => _history.Count > 0;

    /// <summary>
    /// To be checked before Post: Chunks splits only between messages, so one that fails here would
    /// make a history frame over the limit.
    /// </summary>
    public static bool Fits(MessageObject message) => SizeOf(message) + EnvelopeBytes <= ChatWire.MaxFrameBytes;

    public void Join(ChatMember member)
    {
        Members.Add(member);
        var chunks = Chunks();
        foreach (var (index, chunk) in chunks.Index())
            member.Send(
                new ServerMessageHistory(
                    ChatWire.History,
                    kind,
                    index,
                    chunks.Count,
                    index == chunks.Count - 1,
                    [.. chunk]
                )
            );
    }

    public void Post(MessageObject message)
    {
        _history.Enqueue(message);
        if (_history.Count > KeptMessages)
            _history.Dequeue();
        // Written once, as each member gets the same text.
        var frame = ChatWire.Write(new ServerMessage(ChatWire.Message, kind, message));
        foreach (var member in Members)
            member.Send(frame);
    }

    /// <summary>
    /// Counts UTF-8 bytes, not characters, and a comma even for the last message, so the sum errs
    /// high by one.
    /// </summary>
    private static int SizeOf(MessageObject message) =>
        Encoding.UTF8.GetByteCount(ChatWire.Write(message)) + ",".Length;

    /// <summary>At least one, so that an empty history is delivered too.</summary>
    private List<List<MessageObject>> Chunks()
    {
        List<List<MessageObject>> chunks =
        [
            [],
        ];
        var size = EnvelopeBytes;
        foreach (var message in _history)
        {
            var added = SizeOf(message);
            // A message that passed Fits cannot trip this in a fresh chunk, so only an empty
            // history gives an empty chunk.
            if (size + added > ChatWire.MaxFrameBytes)
            {
                chunks.Add([]);
                size = EnvelopeBytes;
            }
            chunks[^1].Add(message);
            size += added;
        }
        return chunks;
    }
}
