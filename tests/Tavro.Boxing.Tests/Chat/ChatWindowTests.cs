/*
 * Drives the chat window with server messages, device events and login state, then reads back what
 * it shows. Say and History hand JSON straight to the client, so no socket is needed. The client
 * is spawned before any window, which lets a test send messages before one is open.
 */
using Tavro.Boxing.Chat;
using Tavro.Boxing.Content.Screens.Chat;
using Tavro.Boxing.Content.Templates.Online;
using Tavro.Engine.Devices;
using Tavro.Engine.Storage;

namespace Tavro.Boxing.Tests.Chat;

public sealed class ChatWindowTests : EngineTest
{
    private readonly WebSocketChatClient _client;

    public ChatWindowTests() => _client = NetworkTemplates.ChatClient().Spawn().Require<WebSocketChatClient>();

    private static List<string> Lines => Find.All<MessagePrefab>().ConvertAll(line => line.Text.PlainText);

    [Fact]
    public void A_history_is_shown_once_whole_even_by_a_window_that_comes_later()
    {
        // A new chunk 0 starts the history afresh, so "stale" is dropped. The unreadable message
        // further down is passed over without harm to the lines around it.
        History(chunk: 0, of: 2, "stale");
        History(chunk: 0, of: 2, "one");
        History(chunk: 1, of: 2, "two");
        _client.OnMessageReceived("{not json");
        Say("three");
        Open();
        Assert.Equal(["00:00 Ann: one", "00:00 Ann: two", "01:01 Ann: three"], Lines);
    }

    [Fact]
    public void Each_tab_shows_its_own_channel_and_old_lines_go_ten_at_a_time()
    {
        var window = Open();
        Say("far", channel: "global");
        // The 31st line passes the limit of 30 and takes the oldest ten with it: 31 - 10 = 21,
        // beginning at 11.
        for (var i = 1; i <= 31; i++)
            Say($"{i}");
        Assert.Equal((21, "01:01 Ann: 11"), (Lines.Count, Lines[0]));

        window.OnGlobalChatButtonClick();
        Assert.Equal(["01:01 Ann: far"], Lines);
        window.OnLocalChatButtonClick();
        RunFrames(3);
        // Coming back to the tab shows 30 lines, not 21, so nine of those dropped from view are
        // filled in again.
        Assert.Equal((30, 0f), (Lines.Count, window.ScrollRect.VerticalPosition));
        _client.DisconnectFromWorldRoom();
        Assert.Empty(Lines);
    }

    [Fact]
    public void Tags_are_shown_as_text_and_the_system_has_no_name()
    {
        Open();
        Say("<color=#FF0000>red</color> <lt>", name: "</color>Eve");
        // A timestamp beyond the range of dates shows as 00:00 instead of failing.
        Say("Closing soon", name: "System", timestamp: long.MaxValue);
        Assert.Equal(["01:01 </color>Eve: <color=#FF0000>red</color> <lt>", "00:00 Closing soon"], Lines);
    }

    [Fact]
    public void A_guest_is_asked_to_log_in_and_the_box_rises_above_a_keyboard()
    {
        var window = Open();
        window.Show();
        Device.Current.ReportKeyboard(height: 200);
        Assert.Equal(
            ("Please log in to chat.", false),
            (window.InputField.Placeholder.Text, window.InputField.IsSelected)
        );
        Assert.Equal(200, window.InputFieldRect.Position.Y);
    }

    [Fact]
    public void A_player_whose_chat_cannot_be_reached_is_told_so_and_types_nothing_in_vain()
    {
        // A stored token makes the player count as signed in, though nothing has connected the
        // chat.
        KeyValueStore.Current.SetString("token", "signed in");
        var window = Open();
        window.Show();
        Assert.Equal(
            ("The chat is offline for now.", false),
            (window.InputField.Placeholder.Text, window.InputField.Interactable)
        );
    }

    [Fact]
    public void A_bubble_stays_for_as_long_as_its_latest_message_takes_to_read()
    {
        var avatar = RemoteAvatar.Build().Spawn();
        avatar.SetActive(true);
        var bubble = avatar.Require<WorldMsgBoxItem>();
        bubble.SetMessage(new string('a', 30));
        RunSeconds(0.25f);
        Assert.Equal(0.5f, bubble.CanvasGroup.Alpha, 0.05f);

        RunSeconds(4.75f);
        bubble.SetMessage(new string('b', 18));
        // The second message has its own time: the bubble is still opaque 5.9 s after it and gone
        // by 6.3 s.
        RunSeconds(5.9f);
        Assert.Equal(1, bubble.CanvasGroup.Alpha);
        RunSeconds(0.4f);
        Assert.False(bubble.IsShowing);
    }

    private GameChatUI Open()
    {
        var window = ChatWindow.Build().Spawn().Require<GameChatUI>();
        RunFrames();
        return window;
    }

    /// <summary>
    /// Three dollar signs let the closing braces of the JSON stand as they are. Values go in
    /// unescaped, so they must hold no quotes or backslashes. The default time of 3,660,000 ms is
    /// one hour and one minute, hence 01:01.
    /// </summary>
    private void Say(string text, string name = "Ann", string channel = "room", long timestamp = 3_660_000) =>
        _client.OnMessageReceived(
            $$$"""{"type":"message","data":{"id":1,"username":"{{{name}}}","message":"{{{text}}}","timestamp":{{{timestamp}}},"messageType":"{{{channel}}}"}}"""
        );

    /// <summary>
    /// Leaves out the timestamp, which is why lines of history show 00:00.
    /// </summary>
    private void History(int chunk, int of, string text) =>
        _client.OnMessageReceived(
            $$"""{"type":"history","historyType":"room","chunkIndex":{{chunk}},"totalChunks":{{of}},"data":[{"username":"Ann","message":"{{text}}"}]}"""
        );
}
