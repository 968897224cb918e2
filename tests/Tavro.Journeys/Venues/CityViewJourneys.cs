using Tavro.Boxing.Content.Templates.Avatars;
using Tavro.Boxing.World.Zones;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Online;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Venues;

/// <summary>
/// What the city camera shows of the avatar at a mark, behind a passer-by, across a ring, and at the corner nearest a
/// teleport's gate, with the gate's sheet of light between him and the camera.
/// </summary>
public static class CityViewJourneys
{
    [Journey(PicturesOnly = true)]
    public static async Task The_avatar_at_a_mark_behind_a_passer_by_and_across_a_ring(Player player)
    {
        await player.EnterCityAsGuest();
        var mark = Find.First<RingActivatorSinglePlayer>()!.Object.Position;
        Street.StandAt(mark + new Vector3(0, 0, -1.3f), mark);
        await Wait.Seconds(0.5f);
        await player.Picture("view-mark-edge");

        var spot = mark + new Vector3(-6, 0, -8);
        Street.StandAt(spot, spot + Vector3.Forward);
        var passerBy = AvatarTemplates.Figure(isUser: false, out _).Spawn();
        passerBy.Position = spot - 1.6f * Vector3.Forward;
        await Wait.Seconds(0.5f);
        await player.Picture("view-passer-by");
        passerBy.Destroy();

        var across = mark + new Vector3(0, 0, 10.5f);
        Street.StandAt(across, across + Vector3.Forward);
        await Wait.Seconds(1);
        await player.Picture("view-across-ring");

        var gate = Find.First<TeleportManual>()!.Object.Position;
        var corner = Find.All<RingChangeMaterialOnTrigger>()
            .Select(trigger => trigger.Object.Position)
            .MinBy(place => Vector3.Distance(place, gate));
        Street.StandAt(corner, corner + Vector3.Forward);
        await Wait.Seconds(1);
        await player.Picture("view-beside-gate");
    }
}
