/*
 * Checks that the game still reaches its sign-in page when each write to its log fails as if the
 * disk were full.
 */
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;
using Tavro.Journeys.Support.Stages;

namespace Tavro.Journeys.Sturdiness;

public static class FullDiskJourneys
{
    [Journey]
    public static Task The_game_goes_on_when_its_log_cannot_be_written(Stage stage)
    {
        var seat = new Seat();
        var data = Directory.CreateDirectory(Path.Combine(stage.Folder, seat.Name));
        // The link must exist before the game opens its log.
        File.CreateSymbolicLink(Path.Combine(data.FullName, "game.log"), "/dev/full");
        return stage.Play(ReachSignIn, seat);
    }

    private static Task ReachSignIn(Player player) => player.Locate("Play as guest");
}
