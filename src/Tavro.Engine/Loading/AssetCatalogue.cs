namespace Tavro.Engine.Loading;

/// <summary>
/// The scenes and templates that can be loaded by key. Each may name preparations: heavy work (meshes, sounds) that a
/// load runs off the main thread first. They run at every load, so they should fill lazily built, kept values.
/// </summary>
public sealed class AssetCatalogue
{
    private readonly Dictionary<string, (Func<IEnumerable<Part>> Build, Action[] Preparations)> _scenes = [];
    private readonly Dictionary<string, (Template Build, Action[] Preparations)> _templates = [];

    public static AssetCatalogue Current => GameLoop.Current.Assets;

    /// <summary>The keys of the scenes that can be started on their own, by build index. The first one boots the game.</summary>
    public List<string> BuildList { get; } = [];

    public void AddScene(string key, Func<IEnumerable<Part>> build, params Action[] preparations) =>
        _scenes[key] = (build, preparations);

    public void AddTemplate(string key, Template template, params Action[] preparations) =>
        _templates[key] = (template, preparations);

    /// <summary>Yields the template on a later frame, once it is prepared, or null for an unknown key.</summary>
    public async Task<Template?> LoadTemplate(string key)
    {
        await Wait.NextFrame;
        if (!_templates.TryGetValue(key, out var entry))
            return null;
        await Task.WhenAll(entry.Preparations.Select(Background.Run));
        return entry.Build;
    }

    internal (Func<IEnumerable<Part>> Build, Action[] Preparations) SceneOf(string key) =>
        _scenes.TryGetValue(key, out var entry)
            ? entry
            : throw new KeyNotFoundException($"There is no scene \"{key}\".");
}
