/*
 * Checks the chat over real WebSockets: who may speak and under what name, who hears it, the
 * limits, the cleaning of text, the history and the shutdown. Join connects and reads away the
 * empty histories, so that the next frame a test hears is one it caused. Frames are read strictly
 * in order, so a test also proves that something was not delivered by finding the expected frame
 * next. Kind shortens a frame to its type and text for such comparisons.
 */
using System.Net.WebSockets;
using System.Text.Json;
using System.Text.Json.Nodes;
using static Tavro.Server.Tests.Chat.ChatLine;

namespace Tavro.Server.Tests.Chat;

public sealed class ChatTests : ServerTest
{
    [Fact]
    public async Task A_message_goes_to_its_room_or_to_everybody_under_the_tokens_name()
    {
        using var ann = await Join("6", (await Register("Ann")).Token);
        using var bob = await Join("6", (await Register("Bob")).Token);
        using var abroad = await Join("3", token: null);

        await Say(ann, "Привет");
        // The frame claimed the name "System", but the one delivered carries Ann's. The 13 digits
        // are a time in milliseconds.
        Assert.Matches(
            """^{"type":"message","messageType":"room","data":{"id":1,"username":"Ann","message":"Привет","timestamp":\d{13},"room":"6","messageType":"room"}}$""",
            await Hear(bob)
        );

        await Say(bob, "All", "global");
        // This is the first frame that room 3 hears, so Ann's message to room 6 did not reach it.
        var heard = JsonNode.Parse(await Hear(abroad))!["data"]!;
        Assert.Equal("Bob All global", $"{heard["username"]} {heard["message"]} {heard["messageType"]}");
    }

    [Fact]
    public async Task A_socket_without_a_valid_token_only_reads()
    {
        using var ann = await Join("6", (await Register("Ann")).Token);
        using var guest = await Join("6", token: null);
        using var forger = await Join("6", "forged");

        await Say(guest, "Hello", "global");
        Assert.Equal("error Sign in to chat", await Kind(guest));
        await Say(forger, "Hello");
        Assert.Equal("error Sign in to chat", await Kind(forger));
        await Say(ann, "Hi");
        // For all three the next frame is Ann's message. Had the guest's global "Hello" or the
        // forger's been passed on, it would have come first.
        Assert.Equal(
            ["message Hi", "message Hi", "message Hi"],
            [await Kind(guest), await Kind(forger), await Kind(ann)]
        );
    }

    [Fact]
    public async Task An_address_holds_only_so_many_chat_sockets_and_leaves_room_for_others()
    {
        List<WebSocket> held = [];
        try
        {
            for (var i = 0; i < Options.ChatSocketsPerAddress; i++)
                held.Add(await Connect(Server.Ports.Chat, "6", token: null, host: "127.0.0.2"));
            await Assert.ThrowsAsync<WebSocketException>(() =>
                Connect(Server.Ports.Chat, "6", token: null, host: "127.0.0.2")
            );
            using var neighbour = await Join("6", (await Register("Ann")).Token);

            // The server gives the place back once it has seen the socket go.
            await held[0].CloseAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
            // The closed socket stays in the list, so the count exceeds the limit only once a new
            // connection succeeds. After 50 retries, about five seconds, the exception is no
            // longer caught and fails the test.
            for (var tries = 0; held.Count == Options.ChatSocketsPerAddress; tries++)
                try
                {
                    held.Add(await Connect(Server.Ports.Chat, "6", token: null, host: "127.0.0.2"));
                }
                catch (WebSocketException) when (tries < 50)
                {
                    await Task.Delay(100);
                }
        }
        finally
        {
            held.ForEach(socket => socket.Dispose());
        }
    }

    [Fact]
    public async Task Too_long_too_fast_or_unreadable_gets_an_error_and_the_connection_lives_on()
    {
        using var talker = await Join("6", (await Register("Ann")).Token);
        // One character over the limit of 500, then a far larger frame, then broken JSON: each
        // must bring an error without closing the socket.
        await Say(talker, new string('a', 501));
        await Say(talker, new string('a', 9000));
        await Send(talker, "{not json");
        for (var i = 0; i < 6; i++)
            await Say(talker, new string('a', 500));

        List<string> kinds = [];
        // Three bad frames and six good ones bring nine answers.
        while (kinds.Count < 9)
            kinds.Add((string)JsonNode.Parse(await Hear(talker))!["type"]!);
        // The three errors use up no turns, since five messages still pass before the sixth is
        // refused as too fast.
        Assert.Equal("error error error message message message message message error", string.Join(' ', kinds));
        // The ping is answered although the turns are used up, which also shows that the
        // connection is still open.
        await Send(talker, "ping");
        Assert.Equal("pong", await Hear(talker));
    }

    [Fact]
    public async Task An_accounts_sockets_share_its_turns()
    {
        var token = (await Register("Ann")).Token;
        using var first = await Join("6", token);
        using var second = await Join("3", token);
        for (var i = 0; i < 3; i++)
        {
            await Say(first, $"{i}");
            // Waiting for the echo makes sure the server has counted this message before the
            // second socket speaks. Otherwise it would be open which message is refused.
            await Hear(first);
        }
        for (var i = 3; i < 6; i++)
            await Say(second, $"{i}", "global");

        // Three turns went to the first socket, so the second has two of the five left: 3 and 4
        // pass and 5 is refused. With a count for each socket, all three would pass.
        Assert.Equal(
            ["message 3", "message 4", "error You are sending messages too fast"],
            [await Kind(second), await Kind(second), await Kind(second)]
        );
    }

    [Fact]
    public async Task A_message_loses_what_shows_nothing_and_keeps_every_script_and_emoji()
    {
        // What the room hears, or the error for a message that is left with nothing to show.
        (string Said, string Heard)[] messages =
        [
            ("a\u0000b\u0007c", "abc"),
            ("\u202Egnp.exe", "gnp.exe"),
            ("\u2066left\u2069 \u200Fright\u200E\uFEFF\u061C", "left right"),
            ("tab\there", "tab here"),
            ("Привет, 你好, مرحبا, שלום", "Привет, 你好, مرحبا, שלום"),
            ("👍🏽 👨‍👩‍👧 🏳️‍🌈 🏴󠁧󠁢󠁳󠁣󠁴󠁿\u0000", "👍🏽 👨‍👩‍👧 🏳️‍🌈 🏴󠁧󠁢󠁳󠁣󠁴󠁿"),
            ("e\u0301t\u0301e\u0301", "e\u0301t\u0301e\u0301"),
            ("a\u3164b\u2800c", "a b c"),
            ("\u200D\u0000\u202E", "The message is empty"),
            ("\u3164\u3164\u3164", "The message is empty"),
            ("\uFFA0\u115F\u1160", "The message is empty"),
            ("\u2800 \u2800", "The message is empty"),
            ("\u0301\u0308\u20DD", "The message is empty"),
            ("\u00A0\u3000\u034F", "The message is empty"),
        ];
        using var talker = await Join("6", (await Register("Ann")).Token);
        foreach (var (said, heard) in messages)
        {
            // Gives back a turn before each message; otherwise the sixth would be refused for
            // speed and not judged by its text.
            Clock.Skip(TimeSpan.FromSeconds(2));
            // Serialized here because Say would put control characters into the JSON unescaped.
            await Send(talker, JsonSerializer.Serialize(new { username = "System", message = said }));
            var reply = JsonNode.Parse(await Hear(talker))!["data"]!;
            // An error's data is a plain string and a message's an object, which decides where the
            // text is read. The said text is in both tuples to name the failing case.
            Assert.Equal((said, heard), (said, reply as JsonValue is null ? $"{reply["message"]}" : $"{reply}"));
        }
    }

    [Fact]
    public async Task A_history_comes_in_order_in_chunks_that_fit_a_frame()
    {
        using var talker = await Join("6", (await Register("Ann")).Token);
        // Each text stays under 500 characters but takes about 980 bytes, as "я" is two bytes in
        // UTF-8. Twelve of them far exceed the 4096 bytes that Hear accepts, so the history has to
        // come in several chunks. The leading number makes the order visible.
        var said = Enumerable.Range(0, 12).Select(number => $"{number}{new string('я', 490)}").ToList();
        foreach (var text in said)
        {
            Clock.Skip(TimeSpan.FromSeconds(2));
            await Say(talker, text);
            // Waits until the message has been handled, so that the history is complete before the
            // newcomer connects.
            await Hear(talker);
        }

        // Connect and not Join, which would read away the first two frames of the history under
        // test.
        using var newcomer = await Connect(Server.Ports.Chat, "6", token: null);
        List<JsonNode> chunks = [];
        // Goes on while nothing has been read or the last chunk does not say that it completes the
        // history.
        while (chunks is not [.., var last] || !(bool)last["isComplete"]!)
            chunks.Add(JsonNode.Parse(await Hear(newcomer))!);

        // Indexes count from 0 without gaps, and every chunk must state the number that really
        // came.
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
        using var talker = await Join("6", token: null);
        // Not awaited yet: the client has to see the server's close frame and answer it while the
        // server is stopping.
        var stopping = Server.DisposeAsync();
        var part = await talker.ReceiveAsync(new byte[64], CancellationToken.None).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal(WebSocketMessageType.Close, part.MessageType);
        Assert.Equal(WebSocketCloseStatus.EndpointUnavailable, talker.CloseStatus);
        // Completes the closing handshake from this side before the end of the shutdown is
        // awaited.
        await talker.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
        await stopping;
    }

    /// <summary>The type of the next frame heard, and its message's text or its error.</summary>
    private static async Task<string> Kind(WebSocket socket)
    {
        // Gives "message Hi" for a message and "error Sign in to chat" for an error, whose data is
        // the text itself.
        var frame = JsonNode.Parse(await Hear(socket))!;
        var data = frame["data"]!;
        return $"{frame["type"]} {(data as JsonValue is null ? data["message"] : data)}";
    }

    /// <summary>Connects, and reads past the two empty histories.</summary>
    private async Task<WebSocket> Join(string room, string? token)
    {
        var socket = await Connect(Server.Ports.Chat, room, token);
        // One read for each history, which is right only while both are empty. Once something has
        // been said, a history can take more frames and the rest would be mistaken for new
        // messages.
        await Hear(socket);
        await Hear(socket);
        return socket;
    }
}
