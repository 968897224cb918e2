namespace Tavro.Engine.Scenes;

// Searches among children go depth-first, self first, and include inactive objects.
public sealed partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The component that the template is known to put on this object or below it.</summary>
    public T Require<T>()
        where T : class =>
        GetInChildren<T>() ?? throw new InvalidOperationException($"{this} carries no {typeof(T).Name}.");

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>()
        where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < _children.Count; i++)
            match = _children[i].GetInChildren<T>();
        return match;
    }

    public List<T> GetAllInChildren<T>()
        where T : class
    {
        List<T> matches = [];
        Collect(matches);
        return matches;
    }

    /// <summary>The first object of that name, this one or below it.</summary>
    public SceneObject? FindChild(string name) => SelfAndDescendants().FirstOrDefault(child => child.Name == name);

    public IEnumerable<SceneObject> SelfAndDescendants() =>
        _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    private void Collect<T>(List<T> matches)
    {
        foreach (var component in _components)
            if (component is T match)
                matches.Add(match);
        foreach (var child in _children)
            child.Collect(matches);
    }
}
