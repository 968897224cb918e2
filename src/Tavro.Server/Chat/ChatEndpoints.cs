using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Tavro.Protocol.Chat;
using Tavro.Protocol.Cities;
using Tavro.Server.Accounts;
using Tavro.Server.Hosting;

namespace Tavro.Server.Chat;

/// <summary>Connects WebSockets to the chat, each under the name of its bearer token's account.</summary>
internal sealed class ChatEndpoints(ChatService chat, Sessions sessions, CancellationToken stopping)
{
    /// <summary>How long a stopping server waits for a player to answer its goodbye.</summary>
    private static readonly TimeSpan GoodbyeTime = TimeSpan.FromSeconds(2);

    public void Map(IEndpointRouteBuilder routes) => routes.Map("/rooms/{room:maxlength(32)}", Serve);

    private async Task Serve(HttpContext context, string room)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        var name = sessions.Find(context.BearerToken())?.Nickname ?? UserInfo.Guest.Nickname;
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var member = chat.Join(name, room);

        // Cancelling a socket's call breaks its line, so a stopping server says goodbye first, and cuts it only later.
        using var patience = new CancellationTokenSource();
        using var _ = stopping.Register(() => patience.CancelAfter(GoodbyeTime));
        await Task.WhenAll(
            UntilCut(Read(socket, member, patience.Token)),
            UntilCut(Write(socket, member, patience.Token))
        );
    }

    private static async Task UntilCut(Task traffic)
    {
        try
        {
            await traffic;
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException)
        {
            // The player went without a goodbye, or the server is stopping.
        }
    }

    private async Task Read(WebSocket socket, ChatMember member, CancellationToken patience)
    {
        var buffer = new byte[ChatWire.MaxFrameBytes + 1];
        try
        {
            for (var length = 0; ; )
            {
                // Whatever comes after the limit lands on the buffer's one spare byte.
                var offset = Math.Min(length, ChatWire.MaxFrameBytes);
                var part = await socket.ReceiveAsync(buffer.AsMemory(offset), patience);
                length = offset + part.Count;
                if (part.MessageType == WebSocketMessageType.Close)
                    return;
                if (!part.EndOfMessage)
                    continue;
                chat.Receive(
                    member,
                    length > ChatWire.MaxFrameBytes ? null : Encoding.UTF8.GetString(buffer, 0, length)
                );
                length = 0;
            }
        }
        finally
        {
            chat.Leave(member);
        }
    }

    private async Task Write(WebSocket socket, ChatMember member, CancellationToken patience)
    {
        try
        {
            await foreach (var frame in member.Outbox.ReadAllAsync(stopping))
                await socket.SendAsync(
                    Encoding.UTF8.GetBytes(frame),
                    WebSocketMessageType.Text,
                    endOfMessage: true,
                    patience
                );
        }
        catch (OperationCanceledException) when (stopping.IsCancellationRequested) { }

        var status = stopping.IsCancellationRequested
            ? WebSocketCloseStatus.EndpointUnavailable
            : WebSocketCloseStatus.NormalClosure;
        await socket.CloseOutputAsync(status, null, patience);
    }
}
