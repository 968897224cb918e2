/*
 * Keeps one instance across scenes and fills ServerIP when that instance is created. A stored
 * address that passes the IPv4 check is used without a request; otherwise a routine fetches
 * TargetUrl, checks the reply and stores it. Until that succeeds, ServerIP holds whatever the
 * store returned, so IsIPReady is what tells whether it is usable.
 */
using System.Net;
using Tavro.Engine.Storage;
using Tavro.Engine.Web;

namespace Tavro.Boxing.Backend.Configuration;

/// <summary>Finds the server's address: the one kept from an earlier run, or else the lookup page's.</summary>
public sealed class NetworkConfigManagerIP : Component
{
    private const string IpPrefKey = "CachedServerIP";
    private const string StoreName = nameof(KeyValueStore);
    private const float TimeoutSeconds = 10;

    public static NetworkConfigManagerIP? Instance
    {
        get => field.OrNull();
        private set;
    }

    public string? TargetUrl { get; init; } = WebSettings.Current.IpLookupUrl;
    public string ServerIP { get; private set; } = "";
    public bool IsIPReady => IsValidIPv4(ServerIP);

    protected override void OnCreate()
    {
        // A second copy leaves before it reads the store or starts a lookup, so the first remains
        // the only source of the address.
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }
        Instance = this;
        Object.KeepAcrossScenes();

        ServerIP = KeyValueStore.Current.GetString(IpPrefKey);
        if (IsIPReady)
            Log.Info($"NetworkConfigManagerIP ✅ IP загружен из {StoreName}: **{ServerIP}**.");
        else if (TargetUrl is not null)
            StartRoutine(LookUp(TargetUrl));
    }

    private static bool IsValidIPv4(string text) => text.Split('.').Length == 4 && IPAddress.TryParse(text, out _);

    private IEnumerable<Wait> LookUp(string url)
    {
        Log.Info($"NetworkConfigManagerIP ⚠️ IP в {StoreName} не найден. Запуск сетевого запроса...");
        var request = Http.Get(url, timeoutSeconds: TimeoutSeconds);
        yield return Wait.Until(() => request.IsCompleted);

        var text = request.Result.Text.Trim();
        if (!request.Result.IsSuccess)
        {
            Log.Error($"NetworkConfigManagerIP❌ Ошибка загрузки IP: {request.Result.Error}. Проверьте соединение.");
        }
        else if (!IsValidIPv4(text))
        {
            // A successful reply may still be some other page's text, so it is checked before it
            // can be stored.
            Log.Error($"NetworkConfigManagerIP ❌ Полученная строка не является валидным IP-адресом: **{text}**");
        }
        else
        {
            ServerIP = text;
            KeyValueStore.Current.SetString(IpPrefKey, text);
            KeyValueStore.Current.Save();
            Log.Info($"NetworkConfigManagerIP ✅ IP получен с сайта и сохранен в {StoreName}: **{text}**.");
        }
    }
}
