using System.Diagnostics.CodeAnalysis;
using Tavro.Engine.Devices;

namespace Tavro.Boxing.Backend.Configuration;

/// <summary>Settles, once for the run, which server every client talks to.</summary>
public sealed class NetworkConfigManager : Component
{
    private const string OverrideFile = "ip.txt";

    private static NetworkConfigManager? _instance;
    private static NetworkConfig? _config;

    public static NetworkConfigManager Instance =>
        _instance.OrNull()
        ?? Find.First<NetworkConfigManager>()
        ?? new NetworkConfigManager().OnNode("NetworkConfigManager").Spawn();

    /// <summary>The configuration that the game was started with, before a discovered address or "ip.txt".</summary>
    public static NetworkConfig? BuiltIn { get; set; }

    public static NetworkConfig Config => _config ??= Resolve();

    /// <summary>When set, it is final: neither a discovered address nor "ip.txt" changes it.</summary>
    public NetworkConfig? NetworkConfig { get; init; }

    [return: NotNullIfNotNull(nameof(source))]
    public static NetworkConfig? CloneConfig(NetworkConfig? source) => source is null ? null : source with { };

    public static NetworkConfig CreateDefaultConfig() => new();

    /// <summary>The text of "ip.txt" beside the game or else in the data folder; empty without one.</summary>
    public static string ReadIpOverride(string dataDirectory)
    {
        try
        {
            string[] places = [AppContext.BaseDirectory, dataDirectory];
            var file = places.Select(place => Path.Combine(place, OverrideFile)).FirstOrDefault(File.Exists);
            return file is null ? "" : File.ReadAllText(file).Trim();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"NetworkConfig: не удалось применить ip.txt override: {exception.Message}");
            return "";
        }
    }

    /// <summary>Replaces the configuration; after null it is resolved afresh.</summary>
    public void SetConfig(NetworkConfig? newConfig) => _config = newConfig;

    protected override void OnCreate()
    {
        if (_instance.Exists())
        {
            Object.Destroy();
            return;
        }
        _instance = this;
        Object.KeepAcrossScenes();
        _config = CloneConfig(NetworkConfig) ?? _config;
    }

    private static NetworkConfig Resolve()
    {
        var config = CloneConfig(BuiltIn ?? Instance.NetworkConfig);
        if (config is null)
        {
            Log.Warning("NetworkConfig не найден! Создаю настройки по умолчанию.");
            config = CreateDefaultConfig();
        }

        Log.Info("NetworkConfigManagerIP   001");
        if (NetworkConfigManagerIP.Instance?.ServerIP is { } discovered && discovered.Split('.').Length == 4)
        {
            config.ApplyIpOverride(discovered);
            Log.Info("NetworkConfigManagerIP   002");
        }

        if (ReadIpOverride(Device.Current.DataDirectory) is { Length: > 0 } host)
        {
            config.ApplyIpOverride(host);
            Log.Info($"NetworkConfig: применён IP override из ip.txt -> {host}");
        }
        return config;
    }
}
