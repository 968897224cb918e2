using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tavro.Protocol;

/// <summary>How one of the HTTP services spells and reads its records.</summary>
public sealed class JsonDialect
{
    private readonly JsonSerializerOptions _options;

    private JsonDialect(JsonSerializerOptions options)
    {
        options.Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping;
        _options = options;
    }

    /// <summary>Keys are in camel case and must match exactly.</summary>
    public static JsonDialect Authentication { get; } =
        new(
            new JsonSerializerOptions
            {
                PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
                RespectNullableAnnotations = true,
                RespectRequiredConstructorParameters = true,
            }
        );

    /// <summary>Keys are in snake case unless a member declares its own, and match in any case.</summary>
    public static JsonDialect Database { get; } =
        new(
            new JsonSerializerOptions
            {
                PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
                PropertyNameCaseInsensitive = true,
            }
        );

    public string Write<T>(T record) => JsonSerializer.Serialize(record, _options);

    /// <exception cref="JsonException">The text is not such a record, or is null.</exception>
    public T Read<T>(string json) => ReadOrNull<T>(json) ?? throw new JsonException("The record is null.");

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public T? ReadOrNull<T>(string json) => JsonSerializer.Deserialize<T>(json, _options);
}
