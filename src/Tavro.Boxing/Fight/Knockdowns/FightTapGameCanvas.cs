/*
 * Hides its group at start, then lets the get-up game show and hide it. The fight's end hides it
 * too, without waiting for the game's own delayed close. A missing fight or game costs only a
 * warning.
 */
using Tavro.Boxing.Fight.Flow;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Fight.Knockdowns;

/// <summary>Shows the get-up game while it runs, and no longer than the fight does.</summary>
public sealed class FightTapGameCanvas : TapGameCanvas
{
    public required Slider TapSlider { get; init; }

    protected override void OnStart()
    {
        Hide();
        if (FightSystemManager.Instance is { } fight)
            Listen(fight.OnFightEnded, Hide);
        else
            Log.Warning("[FightTapGameCanvas] FightSystemManager not found!");

        if (Find.ByTag(FightTags.TapRecoveryGame)?.Get<TapRecoveryGame>() is { } game)
            Present(game, TapSlider);
        else
            Log.Warning("[FightTapGameCanvas] TapRecoveryGame not found!");
    }
}
