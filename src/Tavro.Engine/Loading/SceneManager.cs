namespace Tavro.Engine.Loading;

/// <summary>Loads and unloads the scenes of the <see cref="AssetCatalogue"/>.</summary>
public static class SceneManager
{
    public static IReadOnlyList<Scene> Loaded => Scenes.Loaded;

    /// <summary>The scene that new objects without a parent join.</summary>
    public static Scene ActiveScene
    {
        get => Scenes.Active;
        set => Scenes.Active = value;
    }

    private static LoadedScenes Scenes => GameLoop.Current.Scenes;

    /// <summary>Starts a load. It completes on a later frame, after the scene's creation callbacks.</summary>
    public static SceneHandle Load(string key, LoadMode mode)
    {
        var handle = new SceneHandle();
        RunLoad(handle, key, mode).Forget();
        return handle;
    }

    /// <summary>Invalidates the handle at once, and ends its scene before any later load completes.</summary>
    public static async Task Unload(SceneHandle handle)
    {
        handle.IsValid = false;
        await Wait.NextFrame;
        if (handle.Scene is { } scene)
            Scenes.Close(scene);
    }

    private static async Task RunLoad(SceneHandle handle, string key, LoadMode mode)
    {
        var status = LoadStatus.Succeeded;
        try
        {
            await Wait.NextFrame;
            var (build, preparations) = AssetCatalogue.Current.SceneOf(key);
            await foreach (var finished in Task.WhenEach(preparations.Select(Background.Run)))
            {
                await finished;
                handle.Progress += 1f / (preparations.Length + 1);
            }

            // An unload asked for in the same frame as this load goes first, whichever was asked for first.
            await Wait.NextFrame;
            if (handle.IsValid)
                Open(handle, key, mode, [.. build().Select(part => part.Object.Root)]);
        }
        catch (Exception exception)
        {
            Log.Unhandled(exception);
            status = LoadStatus.Failed;
        }
        handle.Complete(status);
    }

    private static void Open(SceneHandle handle, string key, LoadMode mode, List<SceneObject> roots)
    {
        handle.Scene = mode == LoadMode.Single ? Scenes.ReplaceAll(key) : Scenes.Open(key);
        handle.Scene.AddTogether(roots);
    }
}
