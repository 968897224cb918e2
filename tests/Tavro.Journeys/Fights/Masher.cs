/*
 * Plays a boxer who punches at random, about five times a second. Act runs each frame he is on his
 * feet and does nothing until the next click is due.
 */
using Tavro.Boxing.Fight.Flow;
using Tavro.Engine.Input;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Fights;

/// <summary>Clicks as fast as he can, hits other keys now and then, and never defends himself.</summary>
public sealed class Masher(Player player, FightSystemManager fight) : SimulatedBoxer(player, fight)
{
    private static readonly Key[] Buttons = [Key.MouseLeft, Key.MouseRight];
    /// <summary>
    /// Four of the six entries are None, so two punches in three are plain.
    /// </summary>
    private static readonly Key[] Modifiers = [Key.None, Key.None, Key.None, Key.None, Key.LeftShift, Key.W];
    private static readonly Key[] Supers = [Key.Digit1, Key.Digit2, Key.Digit3];

    private float _nextClick;

    protected override void Act()
    {
        if (Time.Now < _nextClick)
            return;
        _nextClick = Time.Now + Dice.Range(0.14f, 0.26f);
        // One turn in twenty goes to a super, whether or not it is ready.
        if (Dice.Value < 0.05f)
            Tap(Dice.Pick(Supers));
        else
            Punch(Dice.Pick(Buttons), Dice.Pick(Modifiers));
    }
}
