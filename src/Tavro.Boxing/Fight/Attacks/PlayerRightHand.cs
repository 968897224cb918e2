/*
 * Offers its own scene object as a limb, like PlayerLeftHand but under a separate type.
 */
namespace Tavro.Boxing.Fight.Attacks;

public sealed class PlayerRightHand : Component, IPlayerLimb
{
    public SceneObject Limb => Object;
}
