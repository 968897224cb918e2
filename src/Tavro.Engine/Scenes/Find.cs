namespace Tavro.Engine.Scenes;

/// <summary>Searches through all loaded scenes. Inactive objects are skipped unless asked for.</summary>
public static class Find
{
    public static SceneObject? ByTag(string tag, bool includeInactive = false) =>
        Objects(includeInactive).FirstOrDefault(candidate => candidate.Tag == tag);

    public static SceneObject? ByName(string name, bool includeInactive = false) =>
        Objects(includeInactive).FirstOrDefault(candidate => candidate.Name == name);

    public static T? First<T>(bool includeInactive = false)
        where T : class => All<T>(includeInactive).FirstOrDefault();

    public static List<T> All<T>(bool includeInactive = false)
        where T : class =>
        [
            .. Roots()
                .SelectMany(root => root.GetAllInChildren<Component>())
                .Where(component => includeInactive || component.Object.IsActive)
                .OfType<T>(),
        ];

    /// <summary>The running components of a class or interface. Unlike the other searches, cheap enough for every frame.</summary>
    public static Running<T> Running<T>()
        where T : class => new(GameLoop.Current.Lifecycle.RosterOf<T>());

    private static IEnumerable<SceneObject> Roots() => SceneManager.Loaded.SelectMany(scene => scene.Roots);

    private static IEnumerable<SceneObject> Objects(bool includeInactive) =>
        Roots().SelectMany(root => root.SelfAndDescendants()).Where(found => includeInactive || found.IsActive);
}
