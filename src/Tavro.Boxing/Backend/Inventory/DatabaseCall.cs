using System.Text.Json;
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Inventory.Callbacks;
using Tavro.Engine.Web;

namespace Tavro.Boxing.Backend.Inventory;

/// <summary>One kind of request to the database service, with the words in which it fails.</summary>
internal sealed partial record DatabaseCall
{
    private static int _account;

    /// <summary>Whether the last request found no server, so that an outage is logged as an error only once.</summary>
    private static bool _isUnreachable;

    /// <summary>What a guest's attempt is called in the log, and in the message to the caller.</summary>
    public required (string Logged, string Told) Feature { get; init; }

    /// <summary>What precedes the transport's error in the log, and in the message to the caller.</summary>
    public required (string Logged, string Told) Failure { get; init; }

    /// <summary>The log line and the message for a reply that can't be used.</summary>
    public required (string Logged, string Told) BadReply { get; init; }

    /// <summary>Drops the replies that are still on their way, because they are about another account.</summary>
    public static void AbandonPending() => _account++;

    public Task Get(string url, Action<string> onReply, StringErrorCallback? onError, Task? after = null) =>
        Send(() => PerformGetRequest(url), onReply, onError, after);

    public Task Post(
        string url,
        string? json,
        Action<string> onReply,
        StringErrorCallback? onError,
        Task? after = null
    ) => Send(() => PerformPostRequest(url, json), onReply, onError, after);

    private static Task<HttpReply> PerformGetRequest(string url) => Http.Get(url, AccountToken.Value);

    private static Task<HttpReply> PerformPostRequest(string url, string? jsonData) =>
        Http.Post(url, jsonData, AccountToken.Value);

    private async Task Send(
        Func<Task<HttpReply>> request,
        Action<string> onReply,
        StringErrorCallback? onError,
        Task? after
    )
    {
        if (GuestModeManager.IsGuestMode)
        {
            GuestModeManager.LogFeatureBlocked(Feature.Logged);
            onError?.Invoke(GuestModeManager.GetFeatureUnavailableMessage(Feature.Told));
            return;
        }

        var account = _account;
        // Its own caller hears of an earlier call's exception; this one only waits for its turn.
        if (after is not null)
            await Task.WhenAny(after);
        if (account != _account)
            return;
        var reply = await request();
        if (account == _account)
            Handle(reply, onReply, onError);
    }

    private void Handle(HttpReply reply, Action<string> onReply, StringErrorCallback? onError)
    {
        var wasUnreachable = _isUnreachable;
        _isUnreachable = reply.Result == HttpResult.ConnectionError;
        if (!reply.IsSuccess)
        {
            var line = $"[InventoryManager] {Failure.Logged}: {reply.Error}";
            if (_isUnreachable && wasUnreachable)
                Log.Info(line);
            else
                Log.Error(line);
            onError?.Invoke($"{Failure.Told}: {reply.Error}");
            return;
        }
        try
        {
            onReply(reply.Text);
        }
        catch (JsonException exception)
        {
            // The server's fault, told to the caller; the game itself is fine.
            Log.Warning($"[InventoryManager] {BadReply.Logged}: {exception.Message}");
            onError?.Invoke(BadReply.Told);
        }
        catch (Exception exception)
        {
            Log.Error($"[InventoryManager] {BadReply.Logged}: {exception.Message}");
            onError?.Invoke(BadReply.Told);
        }
    }
}
