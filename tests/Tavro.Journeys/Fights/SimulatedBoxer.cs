using Tavro.Boxing.Fight.Attacks;
using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Fight.Knockdowns;
using Tavro.Engine.Input;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Fights;

/// <summary>Somebody who fights with the mouse and the keys, and taps to get up. Times are in game seconds.</summary>
public abstract class SimulatedBoxer(Player player, FightSystemManager fight)
{
    private const float SecondsPerTap = 0.16f;
    private const float FlickPixels = 40;

    private float _noticesAt = float.PositiveInfinity;
    private float _lowersGuardAt = float.PositiveInfinity;

    protected Player Player => player;
    protected PlayerEntity Self => fight.PlayerEntity!;
    protected PlayerEntity Opponent => fight.EnemyEntity!;
    protected bool IsGuarding => float.IsFinite(_lowersGuardAt);

    /// <summary>Fights until the condition holds, or else until the fight is over.</summary>
    public async Task Fight(Func<bool>? until = null)
    {
        var getUp = fight.Object.Require<TapRecoveryGame>();
        while (!fight.HasEnded && until?.Invoke() != true)
        {
            if (getUp.IsActive)
            {
                Tap(Key.MouseLeft);
                await Wait.Seconds(SecondsPerTap);
            }
            else
            {
                Act();
                await Wait.NextFrame;
            }
        }
    }

    /// <summary>What he does in one frame on his feet.</summary>
    protected abstract void Act();

    /// <summary>Lets him see each of his opponent's punches begin, that many seconds after it does.</summary>
    protected void SeePunchesAfter(float reactionSeconds) =>
        Opponent.CombatSystem.OnStartAttack.Event += () => _noticesAt = Time.Now + reactionSeconds;

    /// <summary>What he does about a punch that he has just seen coming.</summary>
    protected virtual void Defend(AttackActionData attack) { }

    /// <summary>
    /// Lowers a guard whose time is up, or else defends himself from a punch that he has just seen coming. Says whether
    /// either took the frame.
    /// </summary>
    protected bool Watch()
    {
        if (Time.Now >= _lowersGuardAt)
        {
            _lowersGuardAt = float.PositiveInfinity;
            player.Release(Key.Space);
            return true;
        }
        if (Time.Now < _noticesAt)
            return false;
        _noticesAt = float.PositiveInfinity;
        Defend(Opponent.CombatSystem.CurrentAttackData);
        return true;
    }

    /// <summary>Holds his guard up on that quarter for so many seconds.</summary>
    protected void Guard(PlayerActionDirection quadrant, float seconds)
    {
        Aim(quadrant);
        player.Hold(Key.Space);
        _lowersGuardAt = Time.Now + seconds;
    }

    protected void Tap(Key key)
    {
        player.Hold(key);
        player.Release(key);
    }

    protected void Aim(PlayerActionDirection quadrant) =>
        player.MoveMouse(new Vector2(quadrant.IsLeftQuadrant ? -1 : 1, quadrant.IsTopQuadrant ? 1 : -1) * FlickPixels);

    /// <summary>Clicks either button, with the key held that makes the punch a hook or an uppercut, if any.</summary>
    protected void Punch(Key button, Key modifier = Key.None)
    {
        player.Release(Key.LeftShift);
        player.Release(Key.W);
        if (modifier != Key.None)
            player.Hold(modifier);
        Tap(button);
    }
}
