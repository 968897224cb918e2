using System.Threading.Channels;
using Tavro.Protocol.Chat;

namespace Tavro.Server.Chat;

/// <summary>One connection to the chat, which only reads unless it speaks for an account.</summary>
internal sealed class ChatMember(string name, string room, ChatSpeaker? speaker)
{
    private const int MostUnsentFrames = 256;

    // A listener who does not keep up misses messages; he cannot hold up the others.
    private readonly Channel<string> _outbox = Channel.CreateBounded<string>(MostUnsentFrames);

    public string Name => name;
    public string Room => room;

    /// <summary>The account whose turns his messages take, or null for a socket that came without a valid token.</summary>
    public ChatSpeaker? Speaker => speaker;

    /// <summary>The text frames on their way to him.</summary>
    public ChannelReader<string> Outbox => _outbox.Reader;

    public void Send(string frame) => _outbox.Writer.TryWrite(frame);

    public void Send<T>(T frame) => Send(ChatWire.Write(frame));

    public void Close() => _outbox.Writer.TryComplete();
}
