using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tavro.Protocol;

/// <summary>How one of the HTTP services spells and reads its records.</summary>
public sealed class JsonDialect
{
    private readonly JsonSerializerOptions _options;

    private JsonDialect(JsonSerializerOptions options)
    {
        options.Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping;
        options.TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NullReadsAsMissing } };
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

    /// <summary>
    /// A null where a record has no room for one leaves the member as if its key were missing, so that a sender that
    /// writes null for "nothing" is understood rather than refused.
    /// </summary>
    private static void NullReadsAsMissing(JsonTypeInfo record)
    {
        foreach (var member in record.Properties)
        {
            // A constructor's parameter keeps its own rule: the record cannot be made without it.
            if (
                member is not { IsSetNullable: false, Set: { } set, AssociatedParameter: null }
                || member.PropertyType.IsValueType
            )
                continue;
            member.IsSetNullable = true;
            member.Set = (owner, value) =>
            {
                if (value is not null)
                    set(owner, value);
            };
        }
    }

    public string Write<T>(T record) => JsonSerializer.Serialize(record, _options);

    /// <exception cref="JsonException">The text is not such a record, or is null.</exception>
    public T Read<T>(string json) => ReadOrNull<T>(json) ?? throw new JsonException("The record is null.");

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public T? ReadOrNull<T>(string json) => JsonSerializer.Deserialize<T>(json, _options);
}
