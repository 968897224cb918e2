using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavro.Engine.Storage;

/// <summary>
/// Strings and integers that outlast the run, in one file that only its owner can read. Without a path it lives in
/// memory alone.
/// </summary>
public sealed class KeyValueStore
{
    private const string SealedMark = "sealed";

    private readonly string? _path;
    private readonly JsonObject _values = [];
    private readonly Seal? _seal;
    private readonly Dictionary<JsonNode, Task<string?>> _secrets = [];

    public KeyValueStore(string? path = null)
    {
        if (path is null)
            return;
        (_path, _values, _seal) = (path, Read(path), new Seal($"{path}.keys"));

        // Loading the keys is slow, so the secrets are opened once, while the game starts.
        foreach (var (_, value) in _values)
            if (value is JsonObject entry && entry[SealedMark]?.ToString() is { } closed)
                _secrets[entry] = Task.Run(() => _seal.Open(closed));
    }

    public static KeyValueStore Current => GameLoop.Current.Store;

    public bool Has(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") =>
        _values[key] is { } value && _secrets.TryGetValue(value, out var secret)
            ? secret.Result ?? fallback
            : Get(key, fallback);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public void SetString(string key, string value) => _values[key] = value;

    /// <summary>Stores a string that reads like any other, but is encrypted in the file.</summary>
    public void SetSealedString(string key, string value)
    {
        var entry = new JsonObject { [SealedMark] = _seal?.Close(value) };
        _values[key] = entry;
        _secrets[entry] = Task.FromResult<string?>(value);
    }

    public void SetInt(string key, int value) => _values[key] = value;

    public void Delete(string key) => _values.Remove(key);

    /// <summary>Replaces the file in one step, so that a crash leaves either the old one or the new one.</summary>
    public void Save()
    {
        if (_path is null)
            return;
        try
        {
            var draft = $"{_path}.new";
            WriteTo(draft);
            File.Move(draft, _path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[KeyValueStore] Could not save: {exception.Message}");
        }
    }

    private static JsonObject Read(string path)
    {
        if (!File.Exists(path))
            return [];
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: strict) as JsonObject
                ?? throw new JsonException("It holds no keys.");
        }
        catch (JsonException)
        {
            var aside = $"{path}.damaged";
            File.Move(path, aside, overwrite: true);
            Log.Warning($"[KeyValueStore] The store was damaged and has been set aside as {aside}");
            return [];
        }
    }

    private T Get<T>(string key, T fallback) =>
        _values[key] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : fallback;

    private void WriteTo(string file)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using var stream = new FileStream(file, options);
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            _values.WriteTo(writer);
        stream.Flush(flushToDisk: true);
    }
}
