namespace Tavro.Engine.Web;

/// <summary>Where a <see cref="WebSocketConnection"/> goes, and how it stays alive.</summary>
public sealed record WebSocketConfig
{
    /// <summary>A ws or wss address.</summary>
    public string Url { get; init; } = "";

    /// <summary>The value of the handshake's "Authorization" header, if it has one.</summary>
    public string? Authorization { get; init; }

    /// <summary>The keep-alive text. Any text that arrives afterwards counts as its answer.</summary>
    public string? PingMessage { get; init; }
    public float PingSeconds { get; init; } = 30;
    public bool PingWaitsForAnswer { get; init; }

    /// <summary>In either direction.</summary>
    public int MaxMessageBytes { get; init; } = 4096;
}
