/*
 * Spawns the player's boxer, the practice opponent and the intro dummy as children of the
 * tutorial's object, and keeps the parts that the steps use later. InitializeFighters makes the
 * pair and then points each at the other. A part that a prefab lacks is logged by Expect and stays
 * null, and the code that needs it then skips its work instead of failing.
 */
using Tavro.Boxing.Fight.Attacks;
using Tavro.Boxing.Fight.Defence;
using Tavro.Boxing.Fight.Fighters;

namespace Tavro.Boxing.Tutorial;

// The figures in the ring. They are the tutorial's children, so that none of them can outlast it.
public sealed partial class FightTutorialSystemManager
{
    private PlayerEntity? _playerEntity;
    private PlayerCombatSystem? _playerCombatSystem;
    private PlayerEntity? _opponentEntity;

    public required Template PrefabPlayerPC { get; init; }
    public required Template PrefabPlayerMobile { get; init; }
    public required Template PrefabBoxerAI { get; init; }
    public required Template PrefabIntroDummy { get; init; }
    public required SceneObject IntroDummyTransform { get; init; }
    public required SceneObject PlayerStartTransform { get; init; }
    public required SceneObject OpponentStartTransform { get; init; }

    public SceneObject? Player { get; private set; }
    public SceneObject? Opponent { get; private set; }
    public SceneObject? IntroDummy { get; private set; }

    public void InitializeFighters()
    {
        SpawnPlayer(PlayerStartTransform.Position, PlayerStartTransform.Rotation);
        SpawnDummyBoxer(OpponentStartTransform.Position, OpponentStartTransform.Rotation);
        // Each target is the other's object, so this has to follow both spawns. Both Init calls
        // have run by then, still without a target.
        _playerEntity?.TargetOpponent = Opponent;
        _opponentEntity?.TargetOpponent = Player;
    }

    public void SpawnPlayer(Vector3 position, Quaternion rotation)
    {
        // IsMobilePlatform decides the prefab here and is not looked at again for this boxer, so
        // it must be settled before the spawn.
        Player = (IsMobilePlatform ? PrefabPlayerMobile : PrefabPlayerPC).Instantiate(position, rotation, Object);
        _playerEntity = Expect<PlayerEntity>(Player);
        _playerEntity?.WearsOwnGear = true;
        _playerCombatSystem = Expect<PlayerCombatSystem>(Player);
        // The results of these three calls are dropped: they only log a warning if the prefab
        // lacks the part.
        Expect<PlayerMovementSystem>(Player);
        Expect<PlayerBlockSystem>(Player);
        Expect<SuperPunch>(Player);
        _playerEntity?.Init();
    }

    /// <summary>The practice opponent, who cannot be hurt before the last exercise.</summary>
    public void SpawnDummyBoxer(Vector3 position, Quaternion rotation)
    {
        Opponent.OrNull()?.Destroy();
        Opponent = PrefabBoxerAI.Instantiate(position, rotation, Object);
        _opponentEntity = Expect<PlayerEntity>(Opponent);
        // Stays set through the drills and the explanation of the bars, until DefeatTheOpponent
        // clears it.
        _opponentEntity?.IsNoDamageble = true;
        _opponentEntity?.Init();
    }

    public void SpawnIntroDummy(Vector3 position, Quaternion rotation)
    {
        IntroDummy.OrNull()?.Destroy();
        IntroDummy = PrefabIntroDummy.Instantiate(position, rotation, Object);
    }

    /// <summary>
    /// Leaves the intro dummy alone, since loading the fight has already destroyed it on desktop or
    /// switched it off on a phone.
    /// </summary>
    public void DestroyFighters()
    {
        Player.OrNull()?.Destroy();
        Opponent.OrNull()?.Destroy();
    }

    private static T? Expect<T>(SceneObject fighter)
        where T : class
    {
        var part = fighter.GetInChildren<T>();
        if (part is null)
            Log.Warning($"[FightTutorialSystemManager] Can't find {typeof(T).Name}");
        return part;
    }
}
