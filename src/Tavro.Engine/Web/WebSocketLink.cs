/*
 * Runs one ClientWebSocket on the thread pool, from the constructor on. Run connects, then lets
 * Receive and Transmit work side by side until the socket closes or fails. Callers reach it only
 * through the outgoing channel and the abort token, and it answers through News, where Closed is
 * the last entry and follows any Failed. A link serves one connection, as its channel can't be
 * reopened.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Tavro.Engine.Web;

/// <summary>One socket from handshake to close. It works off the main thread and queues what happens.</summary>
internal sealed class WebSocketLink
{
    private static readonly TimeSpan HandshakeTime = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(2);

    private static readonly HttpMessageInvoker Handshaker = new(
        new SocketsHttpHandler { UseProxy = false, ConnectCallback = HostLookup.Connect }
    );

    /// <summary>
    /// What is sent during the handshake waits here until Transmit starts.
    /// </summary>
    private readonly Channel<byte[]> _outgoing = Channel.CreateUnbounded<byte[]>();
    private readonly CancellationTokenSource _abort = new();
    private readonly WebSocketConfig _config;

    public WebSocketLink(WebSocketConfig config)
    {
        _config = config;
        Task.Run(Run);
    }

    public enum Happening
    {
        Opened,
        Message,
        Failed,
        Closed,
    }

    public ConcurrentQueue<(Happening What, string Text)> News { get; } = [];

    public void Send(byte[] message) => _outgoing.Writer.TryWrite(message);

    /// <summary>Sends what is queued, then says goodbye.</summary>
    public void Close()
    {
        // Completing the channel lets Transmit send what is left and then the close frame. The
        // abort ends whatever still runs two seconds later, such as a wait for the other side's
        // goodbye.
        _outgoing.Writer.TryComplete();
        _abort.CancelAfter(ClosingTime);
    }

    private async Task Run()
    {
        using var socket = new ClientWebSocket();
        try
        {
            if (_config.Authorization is { } authorization)
                socket.Options.SetRequestHeader("Authorization", authorization);
            // After ten seconds WaitAsync throws a TimeoutException, and leaving the method
            // disposes of the socket.
            await socket.ConnectAsync(new Uri(_config.Url), Handshaker, _abort.Token).WaitAsync(HandshakeTime);
            News.Enqueue((Happening.Opened, ""));
            var (receiving, transmitting) = (Receive(socket), Transmit(socket));
            // WhenAny yields the task that ended first, and the second await rethrows its failure.
            // So a failed send is reported at once, though Receive may still be waiting.
            await await Task.WhenAny(receiving, transmitting);
            await receiving;

            // When the other side says goodbye first, the answer ends the handshake.
            Close();
            await transmitting;
        }
        catch (Exception error)
        {
            News.Enqueue((Happening.Failed, error.Message));
        }
        // After a failure nobody reads the channel, so later messages are refused instead of
        // piling up.
        _outgoing.Writer.TryComplete();
        News.Enqueue((Happening.Closed, ""));
    }

    private async Task Transmit(ClientWebSocket socket)
    {
        await foreach (var message in _outgoing.Reader.ReadAllAsync(_abort.Token))
            await socket.SendAsync(message, WebSocketMessageType.Text, endOfMessage: true, _abort.Token);
        // Sends the close frame without waiting for the answer, which Receive picks up.
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, _abort.Token);
    }

    private async Task Receive(ClientWebSocket socket)
    {
        // The spare byte shows an excess: with a limit of 4096, a message of 4096 fits and the
        // 4097th byte makes it fail. It also leaves room to read on when a full-length message has
        // not ended yet.
        var buffer = new byte[_config.MaxMessageBytes + 1];
        for (var length = 0; ; )
        {
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), _abort.Token);
            if (part.MessageType == WebSocketMessageType.Close)
                return;
            length += part.Count;
            if (length > _config.MaxMessageBytes)
                throw new WebSocketException($"A message is longer than {_config.MaxMessageBytes} bytes.");
            if (!part.EndOfMessage)
                continue;
            // Decoded only when whole, since a character's bytes may be split between two parts.
            News.Enqueue((Happening.Message, Encoding.UTF8.GetString(buffer, 0, length)));
            length = 0;
        }
    }
}
