/*
 * Gives callers a limb's scene object, whichever type implements it.
 */
namespace Tavro.Boxing.Fight.Attacks;

public interface IPlayerLimb
{
    SceneObject Limb { get; }
}
