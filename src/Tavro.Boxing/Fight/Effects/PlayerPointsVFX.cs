/*
 * Holds a body's anchor objects, which must be set when the component is made.
 * PlayerFightParticles picks one by attack direction and reads its position at the moment of the
 * hit.
 */
namespace Tavro.Boxing.Fight.Effects;

/// <summary>The places on a body where effects appear.</summary>
public sealed class PlayerPointsVFX : Component
{
    public required SceneObject HeadRight { get; init; }
    public required SceneObject HeadLeft { get; init; }
    public required SceneObject HeadFront { get; init; }
    public required SceneObject HeadTop { get; init; }
    public required SceneObject BodyRight { get; init; }
    public required SceneObject BodyLeft { get; init; }
    public required SceneObject BodyFront { get; init; }
    public required SceneObject BodyCenter { get; init; }
}
