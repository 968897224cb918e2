/*
 * Offers the scene object that it sits on as a limb, through IPlayerLimb.
 */
namespace Tavro.Boxing.Fight.Attacks;

public sealed class PlayerLeftHand : Component, IPlayerLimb
{
    public SceneObject Limb => Object;
}
