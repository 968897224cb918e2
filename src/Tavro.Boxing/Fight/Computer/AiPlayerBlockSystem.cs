/*
 * Raises the computer's guard by reading the player's current attack direction from the fight,
 * which JoinFight fetches asynchronously after the start. The aim is read once per raise and not
 * followed afterwards.
 */
using Tavro.Boxing.Core;
using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Fight.Defence;
using Tavro.Boxing.Fight.Flow;

namespace Tavro.Boxing.Fight.Computer;

/// <summary>The computer's guard, which always covers the quadrant that the player is aiming at.</summary>
public sealed class AiPlayerBlockSystem : PlayerBlockSystem
{
    private FightSystemManager? _fightSystemManager;

    protected override void OnStart()
    {
        base.OnStart();
        JoinFight().Forget();
    }

    protected override void OnRaised()
    {
        Log.Info("[AiPlayerBlockSystem] StartBlock");
        // Null while the fight is still awaited or has no player; the guard is then None and the
        // stance stays unchanged.
        var aim = _fightSystemManager?.PlayerEntity?.CombatSystem.CurrentAttackData.AttackDirection;
        // Kept in the player's view; only the stance below is mirrored, so LeftTop gives (1, 1).
        Player.PlayerBlock.CurrentBlock = aim ?? PlayerActionDirection.None;

        // The player's left is the computer's right.
        if (aim is { IsQuadrant: true } quadrant)
            SetStance(new Vector2(quadrant.IsLeftQuadrant ? 1 : -1, quadrant.IsTopQuadrant ? 1 : -1));
    }

    protected override void OnLowered() => Log.Info("[AiPlayerBlockSystem] EndBlock");

    private async Task JoinFight() => _fightSystemManager = await DIContainer.GetService<FightSystemManager>();
}
