/*
 * Spawn fills the three properties, which can be null until it has run.
 */
namespace Tavro.Boxing.Fight.Flow;

public interface IFighterSpawner
{
    SceneObject? Player { get; }
    SceneObject? Enemy { get; }
    SceneObject? FightersRoot { get; }

    void Spawn(Vector3 playerPos, Quaternion playerRot, Vector3 opponentPos, Quaternion opponentRot);
}
