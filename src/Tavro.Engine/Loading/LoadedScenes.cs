/*
 * Keeps the open scenes in order of opening, with one active and a persistent one that ReplaceAll
 * spares.
 */
namespace Tavro.Engine.Loading;

/// <summary>The scenes of one game loop.</summary>
internal sealed class LoadedScenes
{
    public LoadedScenes()
    {
        Persistent = Open("Persistent");
        Active = Open("Empty");
    }

    public event Action? Closed;

    public List<Scene> Loaded { get; } = [];
    public Scene Persistent { get; }
    public Scene Active { get; set; }

    public Scene Open(string key)
    {
        Loaded.Add(new Scene(key));
        return Loaded[^1];
    }

    public Scene ReplaceAll(string key)
    {
        // Copies the list, since Close removes from it.
        foreach (var scene in Loaded.Where(scene => scene != Persistent).ToList())
            Close(scene);
        return Active = Open(key);
    }

    public void Close(Scene scene)
    {
        scene.DestroyRoots();
        Loaded.Remove(scene);
        // The scene opened last takes over, or Persistent if none is left.
        if (Active == scene)
            Active = Loaded.LastOrDefault(Persistent);
        Closed?.Invoke();
    }

    public void CloseAll()
    {
        // Closes from the newest to the oldest, Persistent included.
        while (Loaded is [.., var last])
            Close(last);
    }
}
