using System.Globalization;
using Tavro.Engine.Interface.Controls;
using Tavro.Protocol.Chat;

namespace Tavro.Boxing.Chat;

// The messages of both channels are kept; those of the selected one are shown as lines.
public sealed partial class GameChatUI
{
    private const float SecondsBeforeScrolling = 0.01f;

    private readonly List<MessageObject> _localMessages = [];
    private readonly List<MessageObject> _globalMessages = [];

    /// <summary>Its content is the parent of the lines.</summary>
    public required ScrollView ScrollRect { get; init; }
    public required Template MessagePrefab { get; init; }

    /// <summary>The most lines that are shown. Twice as many messages are kept.</summary>
    public int MaxMessages { get; init; } = 30;
    public int MaxMessagesToDelete { get; init; } = 10;

    /// <summary>A list that is scrolled up by less than this share follows new messages.</summary>
    public float ScrollThreshold { get; init; } = 0.1f;

    private SceneObject MessageContainer => ScrollRect.Content.Object;
    private List<MessageObject> SelectedMessages => IsGlobalChatMode ? _globalMessages : _localMessages;
    private bool IsNearBottom => ScrollRect.VerticalPosition < ScrollThreshold;

    public void ClearLocalMessages()
    {
        OnLocalHistory([]);
        Log.Info("[GameChatUI] Локальные сообщения очищены");
    }

    private static string TimeOf(long unixMs) =>
        unixMs >= DateTimeOffset.MinValue.ToUnixTimeMilliseconds()
        && unixMs <= DateTimeOffset.MaxValue.ToUnixTimeMilliseconds()
            ? DateTimeOffset.FromUnixTimeMilliseconds(unixMs).ToString("HH:mm", CultureInfo.InvariantCulture)
            : "00:00";

    private void OnLocalMessage(MessageObject message) => Append(_localMessages, message);

    private void OnGlobalMessage(MessageObject message) => Append(_globalMessages, message);

    private void OnLocalHistory(IEnumerable<MessageObject> history) => Replace(_localMessages, history);

    private void OnGlobalHistory(IEnumerable<MessageObject> history) => Replace(_globalMessages, history);

    private void Append(List<MessageObject> channel, MessageObject message)
    {
        channel.Add(message);
        if (channel.Count > 2 * MaxMessages)
            channel.RemoveRange(0, MaxMessagesToDelete);
        if (channel != SelectedMessages)
            return;

        StartRoutine(Scroll(toBottom: IsNearBottom));
        AddLine(message);
        if (MessageContainer.Children.Count > MaxMessages)
            RemoveOldestLines(MaxMessagesToDelete);
    }

    private void Replace(List<MessageObject> channel, IEnumerable<MessageObject> history)
    {
        channel.Clear();
        channel.AddRange(history);
        if (channel == SelectedMessages)
            Redraw();
    }

    private void Redraw()
    {
        RemoveOldestLines(MessageContainer.Children.Count);
        foreach (var message in SelectedMessages.TakeLast(MaxMessages))
            AddLine(message);
        StartRoutine(Scroll(toBottom: true));
    }

    private void AddLine(MessageObject message) =>
        MessagePrefab
            .Instantiate(MessageContainer)
            .Require<MessagePrefab>()
            .SetMessage(TimeOf(message.Timestamp), message.Username, message.Message);

    private void RemoveOldestLines(int count)
    {
        foreach (var line in MessageContainer.Children.Take(count).ToList())
            line.DestroyNow();
    }

    private IEnumerable<Wait> Scroll(bool toBottom)
    {
        yield return Wait.Seconds(SecondsBeforeScrolling);
        ScrollRect.Content.Rebuild();
        if (toBottom)
            ScrollRect.VerticalPosition = 0;
    }
}
