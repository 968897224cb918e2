namespace Tavro.Engine.Scenes;

/// <summary>What a tree is made of: an object, or a component on one.</summary>
public abstract class Part
{
    private protected Part() { }

    /// <summary>The object itself, or the one that carries this component.</summary>
    public abstract SceneObject Object { get; }

    public bool IsDestroyed { get; internal set; }
}
