using Tavro.Boxing.Content.Venues;
using Tavro.Boxing.Core;

namespace Tavro.Boxing.Content;

/// <summary>Everything that the game loads by key: its scenes, and the templates of its services.</summary>
public static class GameContent
{
    public const string BootScene = "boot";
    public const string MainScene = "0";

    /// <summary>The rows of the services that <see cref="Register"/> has listed.</summary>
    public static ServiceRegistry Services { get; } = new();

    public static void Register(AssetCatalogue assets)
    {
        assets.BuildList.AddRange([BootScene, MainScene]);
        foreach (var world in Worlds.All)
            world.Register(assets);
    }

    private static void AddService<T>(this AssetCatalogue assets, Template template, params Action[] preparations)
    {
        var key = $"Services/{typeof(T).Name}";
        assets.AddTemplate(key, template, preparations);
        Services.Services.Add(new ServiceEntry(typeof(T).Name, key));
    }
}
