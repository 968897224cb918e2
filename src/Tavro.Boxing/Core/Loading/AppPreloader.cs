using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Core.Loading;

/// <summary>The boot scene's one job: to load the main scene, and show how far that has come.</summary>
public sealed class AppPreloader : Component
{
    public const string MainSceneKey = "0";

    private SceneHandle? _loadHandle;

    public required Slider Progress { get; init; }

    // A single load makes its scene the active one.
    protected override void OnStart() => _loadHandle = SceneManager.Load(MainSceneKey, LoadMode.Single);

    protected override void OnUpdate() => Progress.Value = _loadHandle?.Progress ?? 0;
}
