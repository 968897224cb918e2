using Tavro.Protocol.Chat;
using Tavro.Server.Text;

namespace Tavro.Server.Chat;

/// <summary>The rooms and the global channel, without their sockets. Any thread may call it.</summary>
internal sealed class ChatService(TimeProvider time)
{
    private const string TooLong = "The message is too long";

    /// <summary>Anybody may name a room. Beyond this many, one that empties does not keep its history.</summary>
    private const int MostKeptRooms = 64;

    private readonly Lock _lock = new();
    private readonly Dictionary<string, ChatChannel> _rooms = [];
    private readonly ChatChannel _global = new(ChatWire.Global);
    private readonly Dictionary<string, ChatSpeaker> _speakers = [];
    private long _lastId;

    /// <summary>A member who may post under an account's name, or only reads under the guests'.</summary>
    public ChatMember Join(string name, string roomName, bool mayPost)
    {
        lock (_lock)
        {
            var speaker = mayPost ? SpeakerFor(name) : null;
            var member = new ChatMember(name, roomName, speaker);
            if (!_rooms.TryGetValue(roomName, out var room))
                room = _rooms[roomName] = new ChatChannel(ChatWire.Room);
            room.Join(member);
            _global.Join(member);
            return member;
        }
    }

    public void Leave(ChatMember member)
    {
        lock (_lock)
        {
            _global.Members.Remove(member);
            var room = _rooms[member.Room];
            room.Members.Remove(member);
            if (room.Members.Count == 0 && (!room.HasHistory || _rooms.Count > MostKeptRooms))
                _rooms.Remove(member.Room);
            if (member.Speaker is { } speaker && --speaker.Sockets == 0)
                _speakers.Remove(member.Name);
        }
        member.Close();
    }

    /// <summary>Takes a text frame from a member, or null for one that was too long to read.</summary>
    public void Receive(ChatMember member, string? frame)
    {
        if (frame == ChatWire.Ping)
        {
            member.Send(ChatWire.Pong);
            return;
        }

        var sent = frame is null ? null : ChatWire.Read<ChatMessage>(frame);
        var kind = sent?.MessageType == ChatWire.Global ? ChatWire.Global : ChatWire.Room;
        lock (_lock)
            if ((frame is null ? TooLong : Post(member, sent?.Message, kind)) is { } refusal)
                member.Send(new ServerErrorMessage(ChatWire.Error, kind, refusal));
    }

    /// <summary>Yields the reason if the message is refused. Its name is the member's, whatever the frame claimed.</summary>
    private string? Post(ChatMember member, string? text, string kind)
    {
        if (member.Speaker is not { } speaker)
            return "Sign in to chat";

        // Nothing may turn the text around, ring a bell or hide in it, nor may a message show as blank.
        var oneLine = Invisibles.Drop((text ?? "").ReplaceLineEndings(" "));
        if (Invisibles.ShowsNothing(oneLine))
            return "The message is empty";

        var now = time.GetUtcNow();
        var message = new MessageObject(
            ++_lastId,
            member.Name,
            oneLine,
            now.ToUnixTimeMilliseconds(),
            member.Room,
            kind
        );
        if (oneLine.Length > ChatWire.MaxMessageLength || !ChatChannel.Fits(message))
            return TooLong;
        if (!speaker.TakeTurn(now))
            return "You are sending messages too fast";

        (kind == ChatWire.Global ? _global : _rooms[member.Room]).Post(message);
        return null;
    }

    private ChatSpeaker SpeakerFor(string name)
    {
        if (!_speakers.TryGetValue(name, out var speaker))
            _speakers[name] = speaker = new ChatSpeaker();
        speaker.Sockets++;
        return speaker;
    }
}
