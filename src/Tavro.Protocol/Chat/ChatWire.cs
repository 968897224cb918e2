using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tavro.Protocol.Chat;

/// <summary>The words, limits and JSON form of the chat's text frames.</summary>
public static class ChatWire
{
    public const string Room = "room";
    public const string Global = "global";

    public const string Message = "message";
    public const string History = "history";
    public const string Error = "error";

    public const string Ping = "ping";
    public const string Pong = "pong";

    public const int MaxFrameBytes = 4096;

    /// <summary>In UTF-16 units.</summary>
    public const int MaxMessageLength = 500;

    // Frames are never put into a web page, and escaping every Cyrillic letter would treble their size.
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
    };

    public static string Write<T>(T frame) => JsonSerializer.Serialize(frame, Json);

    /// <summary>Null when the text is not such a record.</summary>
    public static T? Read<T>(string text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Which kind of frame the server sent.</summary>
    public static string? TypeOf(string text) => Read<Envelope>(text)?.Type;

    private sealed record Envelope(string? Type);
}
