namespace Tavro.Engine.Physics;

/// <summary>A component beside a trigger. A body that is destroyed or disabled inside it leaves without a word.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(SceneObject other);

    void OnTriggerExit(SceneObject other) { }
}
