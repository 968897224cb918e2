using System.Text.Json;
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Configuration;
using Tavro.Engine.Web;
using Tavro.Protocol;
using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online.Sessions;

/// <summary>Binds each connection's session to the player's account. The main scene carries one.</summary>
[WireName("Project.Scripts.Network.AuthUDPSession")]
public sealed class AuthUDPSession : SessionPacket
{
    /// <summary>Ends when the reply has been handled. With no token nothing is asked.</summary>
    public static async Task BindSessionAsync(bool isWorld, UDPSession session, string token)
    {
        var id = session.ID;
        AuthUDPSessionResponse? response = null;
        try
        {
            if (token != "")
                response = await Request(isWorld, new SessionBinding(id, token));
        }
        finally
        {
            session.EndBinding(id, response is { Success: true }, response?.UserId ?? 0);
        }

        // The frame of a session that replaced this one meanwhile was acknowledged, and will not come again.
        if (session.ID != id && session.TryBeginBinding())
            await BindSessionAsync(isWorld, session, token);
    }

    protected override void Receive(bool isWorld, UDPSession session)
    {
        if (session.TryBeginBinding())
            OnMainThread(() => BindSessionAsync(isWorld, session, AccountToken.Value).Forget());
    }

    private static async Task<AuthUDPSessionResponse?> Request(bool isWorld, SessionBinding binding)
    {
        var url = NetworkConfigManager.Config.GetAuthSessionUrl(isWorld);
        var reply = await Http.Post(url, JsonDialect.Database.Write(binding));
        if (!reply.IsSuccess)
        {
            Log.Error($"[AuthUDPSession] Ошибка: {reply.Error}");
            return null;
        }

        AuthUDPSessionResponse response;
        try
        {
            response = JsonDialect.Database.Read<AuthUDPSessionResponse>(reply.Text);
        }
        catch (JsonException exception)
        {
            // Left unbound, the session is bound again at the server's next session frame.
            Log.Warning($"[AuthUDPSession] The server's reply could not be read: {exception.Message}");
            return null;
        }
        Log.Info($"[AuthUDPSession] Got session id: {binding.SessionId} for {UDP.NameOf(isWorld)} ");
        return response;
    }
}
