/*
 * Opens chat sockets for tests and sends and reads whole text messages on them. Connect performs
 * the handshake through a handler whose connections are made by From, which binds the client's end
 * to a chosen loopback address, so that one machine can appear to the server as several. Say
 * builds a chat message and passes it to Send, while Hear gathers one message from its parts.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;

namespace Tavro.Server.Tests.Chat;

/// <summary>A chat socket as a game opens it, from this machine's loopback address or another of its range.</summary>
public static class ChatLine
{
    public static async Task<WebSocket> Connect(int port, string room, string? token, string host = "127.0.0.1")
    {
        var socket = new ClientWebSocket();
        if (token is not null)
            socket.Options.SetRequestHeader("Authorization", $"Bearer {token}");
        using var invoker = new HttpMessageInvoker(
            new SocketsHttpHandler
            {
                UseProxy = false,
                ConnectCallback = (context, cancel) => From(host, context, cancel),
            }
        );
        await socket.ConnectAsync(new Uri($"ws://127.0.0.1:{port}/rooms/{room}"), invoker, CancellationToken.None);
        return socket;
    }

    /// <summary>
    /// The text goes into the JSON unescaped, so it must hold no quotes, backslashes or control
    /// characters; use Send with serialized JSON for those. The username is a false claim that the
    /// server has to replace with the token's name.
    /// </summary>
    public static Task Say(WebSocket socket, string text, string channel = "room") =>
        Send(socket, $$"""{"username":"System","message":"{{text}}","messageType":"{{channel}}"}""");

    public static Task Send(WebSocket socket, string frame) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, CancellationToken.None);

    public static async Task<string> Hear(WebSocket socket)
    {
        var (buffer, length) = (new byte[4096], 0);
        for (var isWhole = false; !isWhole; )
        {
            // Reached with a full buffer only when the message goes on beyond 4096 bytes. Reading
            // into no space would never finish it.
            Assert.True(length < buffer.Length, "The frame is too long.");
            var part = await socket
                .ReceiveAsync(buffer.AsMemory(length), CancellationToken.None)
                .AsTask()
                .WaitAsync(TimeSpan.FromSeconds(30));
            (length, isWhole) = (length + part.Count, part.EndOfMessage);
        }
        return Encoding.UTF8.GetString(buffer, 0, length);
    }

    private static async ValueTask<Stream> From(
        string host,
        SocketsHttpConnectionContext context,
        CancellationToken cancel
    )
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            // Binding before connecting sets the source address that the server sees, and port 0
            // leaves the port to the system.
            socket.Bind(new IPEndPoint(IPAddress.Parse(host), 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            // The stream owns the socket only once it is returned, so after a failure it has to be
            // closed here.
            socket.Dispose();
            throw;
        }
    }
}
