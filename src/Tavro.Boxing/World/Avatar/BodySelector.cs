using Tavro.Engine.Animation;
using Tavro.Engine.Storage;

namespace Tavro.Boxing.World.Avatar;

/// <summary>Keeps one of several bodies that stand in a scene, and gives it the animator.</summary>
public sealed class BodySelector : Component
{
    public required IReadOnlyList<SceneObject> Bodies { get; init; }
    public required Animator Anim { get; init; }

    /// <summary>For each body, the object whose bones the animator moves.</summary>
    public required IReadOnlyList<SceneObject> Avatars { get; init; }

    public void SelectFighter(int select) => KeyValueStore.Current.SetInt("SelectedPlayerBody", select);

    /// <summary>The other bodies are destroyed, so only the first choice counts.</summary>
    public void Select(int selected)
    {
        if (!Bodies.ElementAtOrDefault(selected).Exists())
            return;
        foreach (var other in Bodies.Where(body => body != Bodies[selected]))
            other.Destroy();
        Bodies[selected].SetActive(true);

        Anim.Avatar = Avatars[selected];
        Anim.Rebind();
        Anim.Advance(0);
    }
}
