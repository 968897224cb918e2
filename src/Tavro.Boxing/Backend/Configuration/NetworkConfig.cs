/*
 * Starts every service on the local host with the ports it is given, and moves them together when
 * ApplyIpOverride names another host. That host is reduced to its bare form by NormalizeHost and
 * then put into each base address by ReplaceUrlHostPreserveSchemeAndPort. The URL methods join a
 * path to the current base when called, so a URL built before an override still names the old
 * host.
 */
using System.Net;
using System.Net.Sockets;
using Tavro.Protocol;

namespace Tavro.Boxing.Backend.Configuration;

/// <summary>The address of every service, and of every request to the database and binding services.</summary>
public sealed record NetworkConfig
{
    public const string DefaultHost = "127.0.0.1";

    private static readonly string[] Schemes = ["http://", "https://", "ws://", "wss://"];

    public NetworkConfig()
        : this(ServerPorts.Default) { }

    public NetworkConfig(ServerPorts ports)
    {
        AuthServiceUrl = $"http://{DefaultHost}:{ports.Auth}";
        DatabaseServiceUrl = $"http://{DefaultHost}:{ports.Database}";
        WorldREST = $"http://{DefaultHost}:{ports.WorldRest}";
        FightREST = $"http://{DefaultHost}:{ports.FightRest}";
        ChatWebSocketUrl = $"ws://{DefaultHost}:{ports.Chat}";
        FightUdpPort = ports.FightUdp;
        WorldUdpPort = ports.WorldUdp;
    }

    public string AuthServiceUrl { get; private set; }
    public string FightUdpHost { get; private set; } = DefaultHost;
    public int FightUdpPort { get; init; }
    public string WorldUdpHost { get; private set; } = DefaultHost;
    public int WorldUdpPort { get; init; }
    public string ChatWebSocketUrl { get; private set; }

    /// <summary>The service that echoes the device's public address. While it is empty, nothing asks.</summary>
    public string ExternalIpApiUrl { get; init; } = "";

    /// <summary>
    /// These three are private, so other types reach the services only through the URL methods
    /// below.
    /// </summary>
    private string DatabaseServiceUrl { get; set; }
    private string WorldREST { get; set; }
    private string FightREST { get; set; }

    /// <summary>
    /// The bare host of an address that may have a scheme, a port or a path. An IPv6 address comes without its
    /// brackets, and its last group is never taken for a port.
    /// </summary>
    public static string NormalizeHost(string? input)
    {
        var text = input?.Trim() ?? "";
        if (HasScheme(text))
            return Uri.TryCreate(text, UriKind.Absolute, out var address) ? Unbracketed(address.Host) : text;
        // A bare IPv6 address must leave before the port test below, which would cut "::1" down to
        // ":". A bracketed one goes on, since it may carry a port. Empty text fails TryParse, so
        // text[0] is not reached.
        if (IPAddress.TryParse(text, out var ip) && ip.AddressFamily == AddressFamily.InterNetworkV6 && text[0] != '[')
            return text;
        var colon = text.LastIndexOf(':');
        return Unbracketed(colon >= 0 && int.TryParse(text.AsSpan(colon + 1), out _) ? text[..colon] : text);
    }

    public static string ReplaceUrlHostPreserveSchemeAndPort(string url, string newHost)
    {
        if (!HasScheme(url))
            return url;
        try
        {
            return new UriBuilder(url) { Host = newHost }.Uri.GetComponents(
                UriComponents.SchemeAndServer,
                UriFormat.UriEscaped
            );
        }
        catch (Exception exception) when (exception is UriFormatException or ArgumentException)
        {
            // A host that can't form a valid address leaves the URL as it was.
            return url;
        }
    }

    /// <summary>Moves every service of the game to another machine, each keeping its scheme and port.</summary>
    public void ApplyIpOverride(string? ipOrHost)
    {
        // Null or blank input ends here and leaves every address alone.
        var host = NormalizeHost(ipOrHost);
        if (host == "")
            return;
        AuthServiceUrl = ReplaceUrlHostPreserveSchemeAndPort(AuthServiceUrl, host);
        DatabaseServiceUrl = ReplaceUrlHostPreserveSchemeAndPort(DatabaseServiceUrl, host);
        WorldREST = ReplaceUrlHostPreserveSchemeAndPort(WorldREST, host);
        FightREST = ReplaceUrlHostPreserveSchemeAndPort(FightREST, host);
        ChatWebSocketUrl = ReplaceUrlHostPreserveSchemeAndPort(ChatWebSocketUrl, host);
        // The UDP services have no URL to rewrite, so they take the bare host, and their ports
        // stay as constructed.
        FightUdpHost = WorldUdpHost = host;
    }

    public string GetAuthSessionUrl(bool isWorld) => $"{(isWorld ? WorldREST : FightREST)}/bind-session";

    public string GetRandomItemUrl() => $"{DatabaseServiceUrl}/inventory/random_item";

    /// <summary>
    /// Every value is an integer, so the query needs no escaping.
    /// </summary>
    public string GetAddItemUrl(int idPrefab, int stars, int level, int rarity) =>
        $"{DatabaseServiceUrl}/inventory/add/?id_prefab={idPrefab}&stars={stars}&level={level}&rarity={rarity}";

    public string GetRemoveAllItemsUrl() => $"{DatabaseServiceUrl}/inventory/remove_all";

    public string GetConsumablesUrl() => $"{DatabaseServiceUrl}/inventory/resources";

    public string GetInventoryUrl() => $"{DatabaseServiceUrl}/inventory";

    public string GetItemsUrl() => $"{DatabaseServiceUrl}/inventory/items";

    public string GetSellItemUrl(int itemId) => $"{DatabaseServiceUrl}/inventory/sell/{itemId}";

    public string GetEquipmentUrl() => $"{DatabaseServiceUrl}/equipment";

    public string GetUpdateEquipmentUrl() => $"{DatabaseServiceUrl}/equipment/update";

    public string GetChestListUrl() => $"{DatabaseServiceUrl}/inventory/chests";

    public string GetBuyChestUrl(int chestId) => $"{DatabaseServiceUrl}/inventory/chests/buy/{chestId}";

    public string GetRankInfoUrl() => $"{DatabaseServiceUrl}/rating/rank/info";

    public string GetLeaderboardUrl() => $"{DatabaseServiceUrl}/leaderboard/top";

    public string GetSkinListUrl() => $"{DatabaseServiceUrl}/skins";

    public string GetBuySkinUrl(int skinID) => $"{DatabaseServiceUrl}/skins/buy/{skinID}";

    public string StartBotFightUrl() => $"{DatabaseServiceUrl}/aifight/start";

    public string FinishBotFightUrl() => $"{DatabaseServiceUrl}/aifight/finish";

    /// <summary>
    /// Brackets come off only around something that parses as an IP address; other bracketed text
    /// is kept whole.
    /// </summary>
    private static string Unbracketed(string host) =>
        host is ['[', .., ']'] && IPAddress.TryParse(host[1..^1], out _) ? host[1..^1] : host;

    private static bool HasScheme(string text) =>
        Schemes.Any(scheme => text.StartsWith(scheme, StringComparison.OrdinalIgnoreCase));
}
