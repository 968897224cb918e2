using Tavro.Engine;

namespace Tavro.Boxing.Core;

/// <summary>Lets a button replace every loaded scene by one of the build list.</summary>
public sealed class SceneLoader : Component
{
    public SceneHandle? LoadHandle { get; private set; }

    private static List<string> BuildList => AssetCatalogue.Current.BuildList;

    public void LoadScene(string sceneName)
    {
        if (BuildList.Contains(sceneName))
            Load(sceneName, $"Load scene with the name {sceneName}");
        else
            Log.Error($"[SceneLoader] Scene with the name {sceneName} not found!");
    }

    /// <summary>The index is checked against the build list, and is itself the key of the scene that is loaded.</summary>
    public void LoadSceneByIndex(int sceneIndex)
    {
        if (sceneIndex >= 0 && sceneIndex < BuildList.Count)
            Load($"{sceneIndex}", $"Load scene by its index {sceneIndex}");
        else
            Log.Error($"[SceneLoader] Invalid scene index: {sceneIndex}");
    }

    public void LoadNextScene()
    {
        var next = BuildList.IndexOf(SceneManager.ActiveScene.Key) + 1;
        if (next < BuildList.Count)
            Load($"{next}", "Load next scene");
        else
            Log.Info("[SceneLoader] This is the last scene.");
    }

    public void QuitGame() => GameLoop.Quit();

    private void Load(string key, string announcement)
    {
        Log.Info($"[SceneLoader] {announcement}");
        LoadHandle = SceneManager.Load(key, LoadMode.Single);
        LoadHandle.Completed += handle =>
        {
            if (handle.Status == LoadStatus.Succeeded)
                Log.Info("[SceneLoader] Scene loaded successfully");
        };
    }
}
