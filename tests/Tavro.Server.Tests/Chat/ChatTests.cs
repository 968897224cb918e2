using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavro.Server.Tests.Chat;

public sealed class ChatTests : ServerTest
{
    [Fact]
    public async Task A_message_goes_to_its_room_or_to_everybody_under_the_tokens_name()
    {
        using var ann = await Join("6", (await Register("Ann")).Token);
        using var guest = await Join("6", "forged");
        using var abroad = await Join("3");

        await Say(ann, "Привет");
        Assert.Matches(
            """^{"type":"message","messageType":"room","data":{"id":1,"username":"Ann","message":"Привет","timestamp":\d{13},"room":"6","messageType":"room"}}$""",
            await Hear(guest)
        );

        await Say(guest, "All", "global");
        var heard = JsonNode.Parse(await Hear(abroad))!["data"]!;
        Assert.Equal("Guest All global", $"{heard["username"]} {heard["message"]} {heard["messageType"]}");
    }

    [Fact]
    public async Task Too_long_too_fast_or_unreadable_gets_an_error_and_the_connection_lives_on()
    {
        using var talker = await Join("6");
        await Say(talker, new string('a', 501));
        await Say(talker, new string('a', 9000));
        await Send(talker, "{not json");
        for (var i = 0; i < 6; i++)
            await Say(talker, new string('a', 500));

        List<string> kinds = [];
        while (kinds.Count < 9)
            kinds.Add((string)JsonNode.Parse(await Hear(talker))!["type"]!);
        Assert.Equal("error error error message message message message message error", string.Join(' ', kinds));
        await Send(talker, "ping");
        Assert.Equal("pong", await Hear(talker));
    }

    [Fact]
    public async Task A_message_loses_what_shows_nothing_and_keeps_every_script_and_emoji()
    {
        // What the room hears, or the error for a message that is left with nothing.
        (string Said, string Heard)[] messages =
        [
            ("a\u0000b\u0007c", "abc"),
            ("\u202Egnp.exe", "gnp.exe"),
            ("\u2066left\u2069 \u200Fright\u200E\uFEFF\u061C", "left right"),
            ("tab\there", "tab here"),
            ("Привет, 你好, مرحبا, שלום", "Привет, 你好, مرحبا, שלום"),
            ("👍🏽 👨‍👩‍👧 🏳️‍🌈 🏴󠁧󠁢󠁳󠁣󠁴󠁿\u0000", "👍🏽 👨‍👩‍👧 🏳️‍🌈 🏴󠁧󠁢󠁳󠁣󠁴󠁿"),
            ("\u200D\u0000\u202E", "The message is empty"),
        ];
        using var talker = await Join("6");
        foreach (var (said, heard) in messages)
        {
            Clock.Skip(TimeSpan.FromSeconds(2));
            await Send(talker, JsonSerializer.Serialize(new { username = "System", message = said }));
            var reply = JsonNode.Parse(await Hear(talker))!["data"]!;
            Assert.Equal((said, heard), (said, reply as JsonValue is null ? $"{reply["message"]}" : $"{reply}"));
        }
    }

    [Fact]
    public async Task A_history_comes_in_order_in_chunks_that_fit_a_frame()
    {
        using var talker = await Join("6");
        var said = Enumerable.Range(0, 12).Select(number => $"{number}{new string('я', 490)}").ToList();
        foreach (var text in said)
        {
            Clock.Skip(TimeSpan.FromSeconds(2));
            await Say(talker, text);
            await Hear(talker);
        }

        using var newcomer = await Connect("6", token: null);
        List<JsonNode> chunks = [];
        while (chunks is not [.., var last] || !(bool)last["isComplete"]!)
            chunks.Add(JsonNode.Parse(await Hear(newcomer))!);

        Assert.Equal(
            chunks.Select((_, index) => $"history room {index}/{chunks.Count}"),
            chunks.Select(chunk =>
                $"{chunk["type"]} {chunk["historyType"]} {chunk["chunkIndex"]}/{chunk["totalChunks"]}"
            )
        );
        Assert.Equal(
            said,
            chunks.SelectMany(chunk => chunk["data"]!.AsArray()).Select(message => $"{message!["message"]}")
        );
    }

    [Fact]
    public async Task A_stopping_server_says_goodbye_rather_than_breaking_the_line()
    {
        using var talker = await Join("6");
        var stopping = Server.DisposeAsync();
        var part = await talker.ReceiveAsync(new byte[64], CancellationToken.None).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal(WebSocketMessageType.Close, part.MessageType);
        Assert.Equal(WebSocketCloseStatus.EndpointUnavailable, talker.CloseStatus);
        await talker.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
        await stopping;
    }

    private static Task Say(WebSocket socket, string text, string channel = "room") =>
        Send(socket, $$"""{"username":"System","message":"{{text}}","messageType":"{{channel}}"}""");

    private static Task Send(WebSocket socket, string frame) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, CancellationToken.None);

    private static async Task<string> Hear(WebSocket socket)
    {
        var (buffer, length) = (new byte[4096], 0);
        for (var isWhole = false; !isWhole; )
        {
            Assert.True(length < buffer.Length, "The frame is too long.");
            var part = await socket
                .ReceiveAsync(buffer.AsMemory(length), CancellationToken.None)
                .AsTask()
                .WaitAsync(TimeSpan.FromSeconds(30));
            (length, isWhole) = (length + part.Count, part.EndOfMessage);
        }
        return Encoding.UTF8.GetString(buffer, 0, length);
    }

    private async Task<WebSocket> Connect(string room, string? token)
    {
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        if (token is not null)
            socket.Options.SetRequestHeader("Authorization", $"Bearer {token}");
        await socket.ConnectAsync(new Uri($"ws://127.0.0.1:{Server.Ports.Chat}/rooms/{room}"), CancellationToken.None);
        return socket;
    }

    /// <summary>Connects, and reads past the two empty histories.</summary>
    private async Task<WebSocket> Join(string room, string? token = null)
    {
        var socket = await Connect(room, token);
        await Hear(socket);
        await Hear(socket);
        return socket;
    }
}
