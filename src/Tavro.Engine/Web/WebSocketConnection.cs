/*
 * Wraps a WebSocketLink, which works in the background, for use from the main loop. Connect
 * creates the link, and OnUpdate empties its News queue, where Report turns each entry into a
 * state change or an event. Letting go of _link is what silences an old socket, since its queue is
 * then no longer read. OnUpdate also sends the keep-alive text while connected.
 */
using System.Text;

namespace Tavro.Engine.Web;

/// <summary>A WebSocket client for text messages. Its notifications arrive on the main thread.</summary>
public sealed class WebSocketConnection : Component
{
    private WebSocketLink? _link;
    private float _nextPingTime;
    private bool _awaitsAnswer;

    /// <summary>Raised with the old state and the new one.</summary>
    public event Action<WebSocketState, WebSocketState>? StateChanged;
    public event Action<string>? MessageReceived;
    public event Action<string>? ErrorOccurred;

    /// <summary>The address is read at the next <see cref="Connect"/>.</summary>
    public WebSocketConfig Config { get; set; } = new();

    public WebSocketState State
    {
        get;
        private set
        {
            var old = field;
            // Stored before the event is raised, so a handler that reads State sees the new value.
            field = value;
            if (old != value)
                StateChanged?.Invoke(old, value);
        }
    } = WebSocketState.Disconnected;

    public void Connect()
    {
        Disconnect();
        _link = new WebSocketLink(Config);
        State = WebSocketState.Connecting;
    }

    /// <summary>Nothing more is heard from the socket, which closes in the background.</summary>
    public void Disconnect()
    {
        if (_link is null)
            return;
        _link.Close();
        // Cleared before the handlers run, so one that calls Disconnect again returns at once.
        _link = null;
        State = WebSocketState.Disconnecting;
        State = GameLoop.Current.IsQuitting ? WebSocketState.DisconnectedByQuit : WebSocketState.Disconnected;
    }

    /// <summary>
    /// The limit counts UTF-8 bytes, not characters: "é" takes two. Without a link the message is
    /// dropped; during the handshake the link queues it.
    /// </summary>
    public void Send(string text)
    {
        var message = Encoding.UTF8.GetBytes(text);
        if (message.Length > Config.MaxMessageBytes)
            ErrorOccurred?.Invoke($"A message is longer than {Config.MaxMessageBytes} bytes.");
        else
            _link?.Send(message);
    }

    protected internal override void OnUpdate()
    {
        // The link is checked again for each entry, because a handler may disconnect and Closed
        // clears it.
        while (_link is not null && _link.News.TryDequeue(out var news))
            Report(news.What, news.Text);
        if (State == WebSocketState.Connected && Time.RealNow >= _nextPingTime)
            Ping();
    }

    protected override void OnDestroy() => Disconnect();

    private void Report(WebSocketLink.Happening what, string text)
    {
        _awaitsAnswer = false;
        switch (what)
        {
            case WebSocketLink.Happening.Opened:
                _nextPingTime = Time.RealNow + Config.PingSeconds;
                State = WebSocketState.Connected;
                break;
            case WebSocketLink.Happening.Message:
                MessageReceived?.Invoke(text);
                break;
            // The state stays as it is here; the link queues Closed after a failure, and that
            // changes it.
            case WebSocketLink.Happening.Failed:
                ErrorOccurred?.Invoke(text);
                break;
            case WebSocketLink.Happening.Closed:
                _link = null;
                State = WebSocketState.Disconnected;
                break;
        }
    }

    private void Ping()
    {
        // Moved on even when no ping goes out. With 30 seconds, opened at 100, a ping goes at 130;
        // if that must be answered and is not, 160 sends none and the next check is at 190.
        _nextPingTime = Time.RealNow + Config.PingSeconds;
        if (Config.PingMessage is not { } ping || _awaitsAnswer && Config.PingWaitsForAnswer)
            return;
        _awaitsAnswer = true;
        Send(ping);
    }
}
