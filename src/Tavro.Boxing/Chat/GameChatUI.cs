using Tavro.Boxing.Backend.Accounts;
using Tavro.Engine.Animation;
using Tavro.Engine.Devices;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;
using Tavro.Protocol.Chat;

namespace Tavro.Boxing.Chat;

/// <summary>The chat window: a tab for the city's room and one for the global channel, their messages, and an input box.</summary>
public sealed partial class GameChatUI : Component
{
    private WebSocketChatClient? _client;
    private string _invitation = "";

    public static GameChatUI? Instance
    {
        get => field.OrNull();
        private set;
    }

    public required CanvasGroup ChatUI { get; init; }
    public required TextField InputField { get; init; }

    /// <summary>The part that rises above an on-screen keyboard.</summary>
    public required Element InputFieldRect { get; init; }
    public required Button LocalChatButton { get; init; }
    public required Button GlobalChatButton { get; init; }

    /// <summary>Takes the triggers "local" and "global".</summary>
    public required Animator ChatButtonsAnimator { get; init; }

    /// <summary>Takes the triggers "showHint" and "hideHint".</summary>
    public Animator? ChatHintAnimator { get; init; }

    /// <summary>In UTF-16 units.</summary>
    public int MaxMessageLength { get; init; } = ChatWire.MaxMessageLength;

    public bool IsGlobalChatMode { get; private set; }
    public bool IsShown => ChatUI.Alpha == 1;

    public void Show()
    {
        ChatUI.SetVisible(true);
        ChatHintAnimator?.SetTrigger("showHint");
        SayWhetherOnline();
        BeginTyping();
    }

    public void Hide()
    {
        ChatUI.SetVisible(false);
        ChatHintAnimator?.SetTrigger("hideHint");
        InputField.Text = "";
        InputField.Deselect();
    }

    public void OnLocalChatButtonClick() => SelectTab(isGlobal: false);

    public void OnGlobalChatButtonClick() => SelectTab(isGlobal: true);

    /// <summary>It adds no line: the message comes back from the server like any other.</summary>
    public void OnSendButtonClick()
    {
        var text = InputField.Text;
        if (text.Length > MaxMessageLength || string.IsNullOrWhiteSpace(text))
        {
            Log.Error(text.Length > MaxMessageLength ? "Сообщение слишком длинное" : "Сообщение не может быть пустым");
            return;
        }

        WebSocketChatClient.Instance?.SendChatMessage(text, IsGlobalChatMode ? ChatWire.Global : ChatWire.Room);
        BeginTyping();
        StartRoutine(Scroll(toBottom: !IsNearBottom));
    }

    /// <param name="height">In pixels; a keyboard that closes reports 0.</param>
    public void OnKeyboardAction(bool isShow, int height)
    {
        var ratio = Object.GetInParents<Canvas>()!.Scale;
        Log.Info($"Scale: {ratio}");
        Log.Info($"Keyboard height: {height}");
        Log.Info($"Ratio: {ratio}");
        MoveInputBox(height / ratio);
    }

    /// <param name="height">In canvas units above its usual place.</param>
    public void MoveInputBox(float height)
    {
        InputFieldRect.Position = new Vector2(0, height);
        Log.Info($"Moving input field to height: {height}, new position: {InputFieldRect.Position}");
    }

    protected override void OnCreate()
    {
        Instance = this;
        Device.Current.KeyboardChanged += OnKeyboardAction;
        _invitation = InputField.Placeholder.Text;
        if (!GuestModeManager.IsGuestMode)
            return;
        InputField.Placeholder.Text = "Please log in to chat.";
        InputField.Interactable = false;
    }

    protected override void OnStart()
    {
        InputField.Submitted += _ => OnInputFieldSubmit();
        LocalChatButton.Clicked += OnLocalChatButtonClick;
        GlobalChatButton.Clicked += OnGlobalChatButtonClick;
        UpdateTabStates();

        _client = WebSocketChatClient.Instance;
        if (_client is null)
            return;
        _client.LocalMessageReceived += OnLocalMessage;
        _client.GlobalMessageReceived += OnGlobalMessage;
        _client.LocalHistoryReceived += OnLocalHistory;
        _client.GlobalHistoryReceived += OnGlobalHistory;

        // The histories come as the room is joined, which is before this window exists.
        OnLocalHistory(_client.RecentLocalMessages);
        OnGlobalHistory(_client.RecentGlobalMessages);
    }

    protected override void OnDestroy()
    {
        Device.Current.KeyboardChanged -= OnKeyboardAction;
        _client?.LocalMessageReceived -= OnLocalMessage;
        _client?.GlobalMessageReceived -= OnGlobalMessage;
        _client?.LocalHistoryReceived -= OnLocalHistory;
        _client?.GlobalHistoryReceived -= OnGlobalHistory;
    }

    private void OnInputFieldSubmit()
    {
        if (IsShown)
            OnSendButtonClick();
    }

    private void SelectTab(bool isGlobal)
    {
        if (isGlobal == IsGlobalChatMode)
            return;
        IsGlobalChatMode = isGlobal;
        UpdateTabStates();
        Redraw();
        ChatButtonsAnimator.SetTrigger(isGlobal ? "global" : "local");
        BeginTyping();
    }

    // Otherwise what is typed while the chat can't be reached is dropped without a word.
    private void SayWhetherOnline()
    {
        if (GuestModeManager.IsGuestMode)
            return;
        var isOnline = WebSocketChatClient.Instance is { IsConnected: true };
        InputField.Placeholder.Text = isOnline ? _invitation : "The chat is offline for now.";
        InputField.Interactable = isOnline;
    }

    private void UpdateTabStates() =>
        (LocalChatButton.Interactable, GlobalChatButton.Interactable) = (IsGlobalChatMode, !IsGlobalChatMode);

    private void BeginTyping()
    {
        InputField.Text = "";
        if (InputField.Interactable)
            InputField.Select();
    }
}
