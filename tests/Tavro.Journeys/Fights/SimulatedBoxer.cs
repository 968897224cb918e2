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

    protected Player Player => player;
    protected PlayerEntity Self => fight.PlayerEntity!;
    protected PlayerEntity Opponent => fight.EnemyEntity!;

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
