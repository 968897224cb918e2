namespace Tavro.Engine.Scenes;

/// <summary>
/// The words that templates are written in, so that a template reads like the tree it builds:
/// <code>Node("Lamp", new Light(), Node("Shade", shade).At(0, 0.2f, 0)).Tagged("Lamp")</code>
/// </summary>
public static class Tree
{
    /// <summary>An object with its components and children; see <see cref="SceneObject.Add{T}"/>.</summary>
    public static SceneObject Node(string name, params ReadOnlySpan<Part?> parts) => new SceneObject(name).With(parts);

    /// <summary>Adds components and children to the part's object, skipping nulls.</summary>
    public static T With<T>(this T part, params ReadOnlySpan<Part?> parts)
        where T : Part
    {
        foreach (var addition in parts)
            if (addition is not null)
                part.Object.Add(addition);
        return part;
    }

    /// <summary>Gives a component an object of its own, and still stands for the component.</summary>
    public static T OnNode<T>(this T component, string name)
        where T : Component => new SceneObject(name).Add(component);

    public static T At<T>(this T part, float x, float y, float z)
        where T : Part => part.At(new Vector3(x, y, z));

    public static T At<T>(this T part, Vector3 localPosition)
        where T : Part
    {
        part.Object.LocalPosition = localPosition;
        return part;
    }

    /// <summary>Sets the local rotation from Euler degrees.</summary>
    public static T Turned<T>(this T part, float x, float y, float z)
        where T : Part
    {
        part.Object.LocalRotation = Quaternion.Euler(x, y, z);
        return part;
    }

    /// <summary>Turns the object towards a point in its parent's space. Place it first.</summary>
    public static T Facing<T>(this T part, Vector3 point)
        where T : Part
    {
        part.Object.LocalRotation = Quaternion.Look(point - part.Object.LocalPosition);
        return part;
    }

    public static T Scaled<T>(this T part, float scale)
        where T : Part
    {
        part.Object.LocalScale = new Vector3(scale);
        return part;
    }

    public static T Named<T>(this T part, string name)
        where T : Part
    {
        part.Object.Name = name;
        return part;
    }

    public static T Tagged<T>(this T part, string tag)
        where T : Part
    {
        part.Object.Tag = tag;
        return part;
    }

    public static T Inactive<T>(this T part)
        where T : Part
    {
        part.Object.SetActive(false);
        return part;
    }

    /// <summary>Names a part in the middle of a tree, for a component further on to refer to.</summary>
    public static T As<T>(this T part, out T reference)
        where T : Part => reference = part;
}
