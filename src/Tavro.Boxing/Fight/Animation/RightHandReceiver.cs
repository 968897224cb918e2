namespace Tavro.Boxing.Fight.Animation;

/// <summary>Marks a body's right hand.</summary>
public sealed class RightHandReceiver : Component
{
    public SceneObject Transform => Object;
}
