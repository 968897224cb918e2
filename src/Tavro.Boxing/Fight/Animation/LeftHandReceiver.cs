namespace Tavro.Boxing.Fight.Animation;

/// <summary>Marks a body's left hand.</summary>
public sealed class LeftHandReceiver : Component
{
    public SceneObject Transform => Object;
}
