using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Configuration;
using Tavro.Engine.Storage;
using Tavro.Engine.Web;
using Tavro.Protocol.Chat;
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Chat;

/// <summary>The connection to the chat: one room at a time, that of the player's city, and the global channel.</summary>
public sealed class WebSocketChatClient : Component
{
    private const float PingSeconds = 30;

    private readonly HistoryBuffer _roomHistory = new(ChatWire.Room);
    private readonly HistoryBuffer _globalHistory = new(ChatWire.Global);
    private readonly WebSocketConnection _connection = new()
    {
        Config = new WebSocketConfig
        {
            PingMessage = ChatWire.Ping,
            PingSeconds = PingSeconds,
            PingWaitsForAnswer = true,
        },
    };
    private string _serverUrl = "";
    private string? _currentRoom;

    public event Action<MessageObject>? LocalMessageReceived;
    public event Action<MessageObject[]>? LocalHistoryReceived;
    public event Action<MessageObject>? GlobalMessageReceived;
    public event Action<MessageObject[]>? GlobalHistoryReceived;

    public static WebSocketChatClient? Instance
    {
        get => field.OrNull();
        private set;
    }

    public bool IsConnected => _connection.State == WebSocketState.Connected;
    public IReadOnlyList<MessageObject> RecentLocalMessages => _roomHistory.Recent;
    public IReadOnlyList<MessageObject> RecentGlobalMessages => _globalHistory.Recent;

    public void ConnectToWorldRoom(int worldIndex)
    {
        if (worldIndex == ObjectHeader.NoRoom)
        {
            Log.Info("[WebSocketChatClient] World index is -1, disconnecting from chat");
            Disconnect();
            return;
        }
        Log.Info($"[WebSocketChatClient] Connecting to world chat room: {worldIndex}");
        ConnectToRoom($"{worldIndex}");
    }

    public void DisconnectFromWorldRoom()
    {
        Log.Info("[WebSocketChatClient] Disconnecting from world chat room");
        Disconnect();
        _roomHistory.Clear();
        GameChatUI.Instance?.ClearLocalMessages();
    }

    public void ConnectToRoom(string roomName)
    {
        if (IsConnected && roomName == _currentRoom)
            return;
        Disconnect();
        _currentRoom = roomName;
        _connection.Config = _connection.Config with
        {
            Url = $"{_serverUrl}/rooms/{Uri.EscapeDataString(roomName)}",
            Authorization = AccountToken.Value is { Length: > 0 } token ? $"Bearer {token}" : null,
        };
        _connection.Connect();
        Log.Info($"[WebSocketChatClient] Connecting to room: {roomName}");
    }

    public void Disconnect() => _connection.Disconnect();

    public void SendGlobalMessage(string text) => SendChatMessage(text, ChatWire.Global);

    public void SendChatMessage(string text, string messageType = ChatWire.Room)
    {
        if (!IsConnected)
        {
            Log.Warning("[WebSocketChatClient] Cannot send message - not connected");
            return;
        }
        var stored = KeyValueStore.Current.GetString("PlayerName");
        var name = stored is "" ? $"Player{Dice.Range(1000, 9999)}" : stored;
        _connection.Send(ChatWire.Write(new ChatMessage(name, text, messageType)));
    }

    /// <summary>Takes in one text frame of the server. One that cannot be read is ignored with a warning.</summary>
    public void OnMessageReceived(string text)
    {
        if (text == ChatWire.Pong)
            return;
        switch (ChatWire.TypeOf(text))
        {
            case null:
                Log.Warning(
                    $"[WebSocketChatClient] A frame that could not be read was ignored: {text.Length} characters"
                );
                break;
            case ChatWire.History when ChatWire.Read<ServerMessageHistory>(text) is { } chunk:
                HandleHistory(chunk);
                break;
            case ChatWire.Message when ChatWire.Read<ServerMessage>(text)?.Data is { } message:
                HandleMessage(message);
                break;
            case ChatWire.Error:
                Log.Error($"[WebSocketChatClient] Server error: {ChatWire.Read<ServerErrorMessage>(text)?.Data}");
                break;
        }
    }

    protected override void OnCreate()
    {
        if (Instance is null)
            Instance = this;
        else
            Object.Destroy();

        Object.Add(_connection);
        _connection.StateChanged += OnStateChanged;
        _connection.MessageReceived += OnMessageReceived;
        _connection.ErrorOccurred += error => Log.Error($"[WebSocketChatClient] WebSocket error: {error}");
        _serverUrl = NetworkConfigManager.Config.ChatWebSocketUrl;
    }

    protected override void OnDestroy() => Disconnect();

    private void HandleMessage(MessageObject message)
    {
        Log.Info($"[WebSocketChatClient] [{message.MessageType}:{message.Room}] {message.Username}: {message.Message}");
        var isGlobal = message.MessageType == ChatWire.Global;
        (isGlobal ? _globalHistory : _roomHistory).Add(message);
        (isGlobal ? GlobalMessageReceived : LocalMessageReceived)?.Invoke(message);
    }

    private void HandleHistory(ServerMessageHistory chunk)
    {
        Log.Info(
            $"[WebSocketChatClient] Processing {chunk.HistoryType} history with {chunk.Data?.Length ?? 0} messages"
        );
        var isRoom = chunk.HistoryType == ChatWire.Room;
        if ((isRoom ? _roomHistory : _globalHistory).Add(chunk) is { } history)
            (isRoom ? LocalHistoryReceived : GlobalHistoryReceived)?.Invoke(history);
    }

    private void OnStateChanged(WebSocketState old, WebSocketState state)
    {
        Log.Info($"[WebSocketChatClient] State changed: {old} -> {state}");
        if (state == WebSocketState.Disconnected)
            Log.Info("[WebSocketChatClient] Disconnected from server");
        else if (state == WebSocketState.Connected)
            Log.Info($"[WebSocketChatClient] Successfully connected to room: {_currentRoom}");
    }
}
