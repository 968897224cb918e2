using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Tavro.Boxing.Backend.Configuration;
using Tavro.Engine.Web;
using Tavro.Protocol;
using Tavro.Protocol.Accounts;

namespace Tavro.Boxing.Backend.Accounts;

public static partial class AuthenticationManager
{
    private const string UnreadableReply = "The server's reply could not be read";

    private static string UrlOf(string path) => NetworkConfigManager.Config.AuthServiceUrl + path;

    private static void Post(string path, object body, Action<AuthResponse> onSuccess) =>
        CoroutineRunner.StartCoroutine(
            PostRequestCoroutine(path, body, bearer: null, onSuccess, OnAuthenticationError)
        );

    private static void PostAsPlayer(string path, object body, Action<AuthResponse> onSuccess) =>
        CoroutineRunner.StartCoroutine(AuthenticatedPostRequestCoroutine(path, body, onSuccess));

    /// <summary>Posts a request that says nothing but who is asking.</summary>
    private static void PostToken(string path, string successLine, Action<AuthResponse> onSuccess)
    {
        if (HasTokenOrSignsOut())
            PostAsPlayer(path, new object(), reply => Announce(successLine, () => onSuccess(reply)));
    }

    private static IEnumerable<Wait> AuthenticatedPostRequestCoroutine(
        string path,
        object body,
        Action<AuthResponse> onSuccess
    ) =>
        AreGiven("Токен аутентификации отсутствует", AccountToken.Value)
            ? PostRequestCoroutine(path, body, AccountToken.Value, onSuccess, OnAuthenticationError)
            : [];

    // The body alone decides, whatever the status.
    private static IEnumerable<Wait> PostRequestCoroutine(
        string path,
        object body,
        string? bearer,
        Action<AuthResponse> onSuccess,
        Action<string>? onError
    )
    {
        var request = Http.Post(UrlOf(path), JsonDialect.Authentication.Write(body), bearer);
        yield return Wait.Until(() => request.IsCompleted);

        if (!TryRead(request.Result, OnAuthenticationError, out AuthResponse? reply))
            yield break;
        if (reply.Success)
        {
            onSuccess(reply);
            yield break;
        }
        var kind = bearer is null ? "запроса" : "аутентифицированного запроса";
        Log.Error($"[AuthenticationManager] Ошибка {kind}: {request.Result.Error}, {request.Result.Text}");
        onError?.Invoke(reply.Error ?? request.Result.Error);
    }

    private static IEnumerable<Wait> VerifyTokenCoroutine(string token, Action<AuthResponse>? onSuccess)
    {
        Note("Проверка токена");
        var request = Http.Get(UrlOf("/verify"), token);
        yield return Wait.Until(() => request.IsCompleted);

        // A slow verdict on an old token must not undo a sign-in made in the meantime.
        if (token != AccountToken.Value)
            yield break;
        if (!request.Result.IsSuccess)
        {
            Log.Warning($"[AuthenticationManager] Ошибка проверки токена: {request.Result.Error}");
            HandleAuthenticationFailure();
        }
        else if (TryRead(request.Result, OnAuthenticationError, out AuthResponse? reply))
        {
            if (reply.Success)
                onSuccess?.Invoke(reply);
            else
                HandleAuthenticationFailure();
        }
    }

    private static IEnumerable<Wait> ProfileCoroutine(Action<ProfileResponse>? onSuccess, Action<string>? onError)
    {
        var request = Http.Get(UrlOf("/profile"), AccountToken.Value);
        yield return Wait.Until(() => request.IsCompleted);

        if (!TryRead(request.Result, onError, out ProfileResponse? reply))
            yield break;
        if (reply.Success)
        {
            onSuccess?.Invoke(reply);
            yield break;
        }
        Log.Warning($"[AuthenticationManager] Ошибка получения профиля: {request.Result.Error}, {request.Result.Text}");
        onError?.Invoke($"Ошибка получения профиля {request.Result.Error}");
    }

    private static bool TryRead<T>(HttpReply reply, Action<string>? onError, [NotNullWhen(true)] out T? record)
        where T : class
    {
        record = null;
        try
        {
            if (reply.Text != "")
                record = JsonDialect.Authentication.Read<T>(reply.Text);
        }
        catch (JsonException exception)
        {
            Log.Error($"[AuthenticationManager] {UnreadableReply}: {exception.Message}");
        }
        if (record is null)
            onError?.Invoke(reply.IsSuccess ? UnreadableReply : reply.Error);
        return record is not null;
    }
}
