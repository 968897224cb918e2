/*
 * Compares a fighter's knockdown count with this mark's own number whenever the referee reports a
 * knockdown. OnStart puts the mark out and subscribes to one fighter's event, and the handler
 * reads the count afresh, so the count must already be raised when the event arrives.
 */
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Fight.Knockdowns;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Fight.Display;

/// <summary>A mark that lights, for good, when a fighter has been down a number of times.</summary>
public sealed class FightKnockdownIndicator : FightComponent
{
    public bool IsPlayer { get; init; }
    public bool IsOpponent { get; init; }
    public required int KnockdownNumber { get; init; }
    public required Toggle Toggle { get; init; }

    private static FightKnockdownController? Referee => FightSystemManager.Instance?.FightKnockdownController;

    public void ChangePlayer() => LightBy(Referee?.PlayerKC);

    public void ChangeOpponent() => LightBy(Referee?.OpponentKC);

    public void Change()
    {
        if (IsPlayer)
            ChangePlayer();
        if (IsOpponent)
            ChangeOpponent();
    }

    protected override void OnStart()
    {
        Toggle.IsOn = false;
        if (Referee is not { } referee)
            return;
        // IsPlayer wins if both flags are set, whereas Change refreshes from both counters.
        if (IsPlayer)
            Listen(referee.PlayerKnockdownEvent, ChangePlayer);
        else
            Listen(referee.OpponentKnockdownEvent, ChangeOpponent);
    }

    /// <summary>
    /// A missing counter compares as false, and the |= keeps a lit mark lit. With KnockdownNumber
    /// at 2, a count of 1 leaves it dark and 2 or more lights it.
    /// </summary>
    private void LightBy(PlayerKnockdownCounter? counter) => Toggle.IsOn |= counter?.Count >= KnockdownNumber;
}
