/*
 * Builds the requests that open and close a bot fight and runs both through one routine, Post. The
 * address and body are fixed when a public method is called, but Post is an iterator, so the token
 * is read and the request sent only when the routine is first advanced. Post then yields until the
 * task completes and parses the reply, from which the public methods pass on Data alone.
 */
using System.Text.Json;
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Configuration;
using Tavro.Engine.Web;
using Tavro.Protocol;
using Tavro.Protocol.BotFights;

namespace Tavro.Boxing.Backend;

/// <summary>
/// Opens and closes the record of a fight against the computer. The caller runs the routines on a component of its
/// own, and hears null when the request fails.
/// </summary>
public static class Botfight
{
    public static IEnumerable<Wait> StartFightCoroutine(Action<BotfightStartDataResponse?> onComplete) =>
        Post<BotfightStartResponse>(
            NetworkConfigManager.Config.StartBotFightUrl(),
            "",
            reply => onComplete(reply?.Data)
        );

    /// <summary>The result is "WIN", "LOSE" or "DRAW".</summary>
    public static IEnumerable<Wait> StopFightCoroutine(
        Action<BotfightFinishDataResponse?> onComplete,
        int fightId,
        string result
    ) =>
        Post<BotfightFinishResponse>(
            NetworkConfigManager.Config.FinishBotFightUrl(),
            JsonDialect.Database.Write(new BotfightFinishRequest { FightId = fightId, Result = result }),
            reply => onComplete(reply?.Data)
        );

    private static IEnumerable<Wait> Post<T>(string url, string json, Action<T?> onComplete)
        where T : class
    {
        var request = Http.Post(url, json, AccountToken.Value);
        yield return Wait.Until(() => request.IsCompleted);

        // The wait above has ended, so reading Result does not block the game's thread.
        var reply = request.Result;
        if (!reply.IsSuccess)
        {
            Log.Error($"[botfight] Ошибка: {reply.Error}");
            onComplete(null);
            yield break;
        }
        Log.Info($"[botfight] {reply.Text}");
        if (TryRead(reply.Text, out T? record))
            onComplete(record);
    }

    /// <summary>
    /// Turns only a JsonException into false; another exception passes through to whatever advances
    /// the routine.
    /// </summary>
    private static bool TryRead<T>(string text, out T? record)
        where T : class
    {
        try
        {
            record = JsonDialect.Database.Read<T>(text);
            return true;
        }
        catch (JsonException exception)
        {
            Log.Warning($"[botfight] The server's reply could not be read: {exception.Message}");
            record = null;
            return false;
        }
    }
}
