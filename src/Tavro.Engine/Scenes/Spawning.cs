namespace Tavro.Engine.Scenes;

/// <summary>Builds a template whole, places it, and only then wakes it.</summary>
public static class Spawning
{
    /// <summary>Creates the tree under a parent, or else in the active scene, where the template places it.</summary>
    public static SceneObject Instantiate(this Template template, SceneObject? parent = null) =>
        template().Spawn(parent);

    /// <summary>Creates the tree at a place in the world.</summary>
    public static SceneObject Instantiate(
        this Template template,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent = null
    )
    {
        var root = template();
        root.LocalPosition = parent?.ToLocal(position) ?? position;
        root.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return root.Spawn(parent);
    }

    /// <summary>Wakes a freshly built tree under a parent, or else in the active scene.</summary>
    public static T Spawn<T>(this T part, SceneObject? parent = null)
        where T : Part
    {
        var root = part.Object.Root;
        if (parent is null)
            SceneManager.ActiveScene.Add(root);
        else
            root.SetParent(parent, keepWorldPlacement: false);
        return part;
    }
}
