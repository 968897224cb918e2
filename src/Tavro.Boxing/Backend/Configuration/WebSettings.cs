namespace Tavro.Boxing.Backend.Configuration;

/// <summary>What the launcher tells the game about the world outside it. Nothing is requested of an unset host.</summary>
public sealed record WebSettings
{
    public static WebSettings Current { get; set; } = new();

    /// <summary>The page that names the game's server.</summary>
    public string? IpLookupUrl { get; init; }

    /// <summary>The host of the licence and the privacy policy.</summary>
    public string? WebSiteHost { get; init; }

    /// <summary>The service that publishes the balance spreadsheet.</summary>
    public string? SpreadsheetServiceUrl { get; init; }

    public string SpreadsheetId { get; init; } = "9QmTr7vLx-HdNp4sWz8K-cYb6GfJe3RuXaVo1MtEiSdq";

    /// <summary>Where reset codes land, when this game hosts a server that sends no mail.</summary>
    public string? MailDirectory { get; init; }
}
