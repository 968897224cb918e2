/*
 * Declares the options that concern servers and other hosts, and turns their values into game
 * settings. PlayCommand adds All to the root command and later passes its GameOptions through
 * Apply, which returns a copy with the server, network and web parts filled in.
 */
using System.CommandLine;
using Tavro.Boxing.Backend.Configuration;

namespace Tavro.Launcher;

/// <summary>The settings that name other machines. While one is unset, nothing is requested of it.</summary>
internal static class NetworkOptions
{
    private static readonly Option<string> Server = Host("--server", "Play on that machine's server and start none");
    private static readonly Option<string> IpLookup = Host(
        "--ip-lookup-host",
        "The site whose /ip.php names the server"
    );
    private static readonly Option<string> ExternalIp = Host(
        "--external-ip-host",
        "A service that echoes this machine's public address"
    );
    private static readonly Option<string> WebSite = Host(
        "--web-site-host",
        "The site of the licence and the privacy policy"
    );

    private static readonly Option<string> Spreadsheets = Host(
        "--spreadsheet-host",
        "The service that the balance scene imports from"
    );

    private static readonly Option<string> SpreadsheetId = new("--spreadsheet-id")
    {
        HelpName = "ID",
        Description = "The balance spreadsheet on that service",
    };

    /// <summary>
    /// Development and SmtpHost belong to the server command, but are listed here because the
    /// game's own server takes them too, through ServerCommand.Read. An option left out of this
    /// list is refused as unknown when the game is started.
    /// </summary>
    public static IEnumerable<Option> All =>
        [
            Server,
            ServerCommand.Development,
            ServerCommand.SmtpHost,
            IpLookup,
            ExternalIp,
            WebSite,
            Spreadsheets,
            SpreadsheetId,
        ];

    /// <summary>
    /// Network and Web are built anew, so of their former values only SpreadsheetId is carried
    /// over. OwnServer is set even when a host is named, and its output goes to the game's log,
    /// marked as the server's.
    /// </summary>
    public static GameOptions Apply(ParseResult parsed, GameOptions options) =>
        options with
        {
            ServerHost = parsed.GetValue(Server) is { } server ? ReadHost(server) : null,
            OwnServer = ServerCommand.Read(parsed) with
            {
                Log = line => Log.Info($"[Server] {line}"),
                LogError = line => Log.Error($"[Server] {line}"),
            },
            Network = new NetworkConfig { ExternalIpApiUrl = UrlOf(parsed.GetValue(ExternalIp)) ?? "" },
            Web = new WebSettings
            {
                IpLookupUrl = UrlOf(parsed.GetValue(IpLookup), "/ip.php"),
                WebSiteHost = parsed.GetValue(WebSite),
                SpreadsheetServiceUrl = UrlOf(parsed.GetValue(Spreadsheets)),
                SpreadsheetId = parsed.GetValue(SpreadsheetId) ?? options.Web.SpreadsheetId,
            },
        };

    private static Option<string> Host(string name, string description) =>
        new(name) { HelpName = "HOST", Description = description };

    /// <summary>
    /// A host without "://" gets https, and one with it keeps its scheme. Slashes at the end are
    /// cut, so "name/" and "/ip.php" join with a single slash. Null stays null, which marks the
    /// service as unset.
    /// </summary>
    private static string? UrlOf(string? host, string path = "") =>
        host is null ? null : $"{(host.Contains("://") ? "" : "https://")}{host.TrimEnd('/')}{path}";

    /// <summary>
    /// The check is made on the normalized form, but the text is passed on as typed.
    /// </summary>
    private static string ReadHost(string text) =>
        Uri.CheckHostName(NetworkConfig.NormalizeHost(text)) != UriHostNameType.Unknown
            ? text
            : throw new LaunchException($"'{text}' is neither a host's name nor an IP address.");
}
