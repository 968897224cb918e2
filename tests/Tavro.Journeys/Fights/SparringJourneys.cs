/*
 * Watches a sparring scene until a punch has landed on record, then checks that Tab takes the
 * camera from one side of the ring to the other, judged by the sign of its Z position.
 */
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Workshop.Fights;
using Tavro.Engine.Graphics;
using Tavro.Engine.Input;
using Tavro.Journeys.Support;

namespace Tavro.Journeys.Fights;

public static class SparringJourneys
{
    [Journey(Scene = SparringScene.Name)]
    public static async Task The_partner_throws_hooks_and_can_be_watched_from_either_corner(Player player)
    {
        var session = await player.UntilFound<SparringSession>();
        await player.Until(() => session.Player.DamageController.LastPunchResult is not null, within: 3);
        await player.Until(() => Find.First<FightView>()?.PlayerTwoAnimator is not null, within: 0);
        // The margin of 1 on both sides of zero keeps a camera near the middle from passing for
        // either corner.
        await player.Until(() => Camera.Main!.Object.Position.Z < -1, within: 0);
        await player.Picture("workshop-sparring");

        await player.Press(Key.Tab);
        await player.Until(() => Camera.Main!.Object.Position.Z > 1, within: 1);
    }
}
