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

/// <summary>
/// Connects WebSockets to the chat, each under the name of its bearer token's account. A socket without one only reads.
/// </summary>
internal sealed class ChatEndpoints(
    ChatService chat,
    Sessions sessions,
    int socketsPerAddress,
    CancellationToken stopping
)
{
    /// <summary>How long a stopping server waits for a player to answer its goodbye.</summary>
    private static readonly TimeSpan GoodbyeTime = TimeSpan.FromSeconds(2);

    /// <summary>How long a socket may say nothing, not even the keep-alive that a game sends every 30 s.</summary>
    private static readonly TimeSpan SilenceTime = TimeSpan.FromSeconds(90);

    private readonly AddressShare _perAddress = new(socketsPerAddress);

    public void Map(IEndpointRouteBuilder routes) => routes.Map("/rooms/{room:maxlength(32)}", Serve);

    private async Task Serve(HttpContext context, string room)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        using var holding = _perAddress.TryTake(context.Connection.RemoteIpAddress);
        if (holding is null)
        {
            context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
            return;
        }

        var account = sessions.Find(context.BearerToken());
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var member = chat.Join(account?.Nickname ?? UserInfo.Guest.Nickname, room, mayPost: account is not null);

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
        // A silent socket is cut: cancelling its read aborts it.
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(patience);
        try
        {
            for (var length = 0; ; )
            {
                // Whatever comes after the limit lands on the buffer's one spare byte.
                var offset = Math.Min(length, ChatWire.MaxFrameBytes);
                silence.CancelAfter(SilenceTime);
                var part = await socket.ReceiveAsync(buffer.AsMemory(offset), silence.Token);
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
