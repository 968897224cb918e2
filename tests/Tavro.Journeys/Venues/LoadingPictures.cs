using Tavro.Boxing.Content.Clips;
using Tavro.Boxing.Content.Venues;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Venues;

/// <summary>
/// Photographs the worlds for the loading screen. To renew the pictures that the game embeds:
/// <code>./dev tour src/Tavro.Boxing.Content/Venues/Pictures LoadingPictures</code>
/// </summary>
public static class LoadingPictures
{
    private const string Size = "1600x900";

    [Journey(Scene = null, PicturesOnly = true, Window = Size)]
    public static async Task Arena(Player player)
    {
        await Shoot(
            player,
            Worlds.Arena,
            "cross",
            view =>
            {
                view.Pose(0, new(0, 0, -0.6f), 0, "RightCrossTop", FightTimings.Cross.Hit);
                view.Pose(1, new(0, 0, 0.6f), 180, "Hit_Jab_U", 0.02f);
                view.Aim(new(-2.1f, 1.68f, -1.25f), new(0, 1.45f, 0.28f), 27);
            }
        );
        await Shoot(
            player,
            Worlds.Arena,
            "victor",
            view =>
            {
                view.Pose(3, new(0.6f, 0, 0.5f), 190, FighterStates.Wins[0], 1.2f);
                view.Aim(new(0.1f, 1.05f, -2.4f), new(-0.25f, 1.62f, 0.5f), 44);
            }
        );
    }

    [Journey(Scene = null, PicturesOnly = true, Window = Size)]
    public static Task Gym(Player player) =>
        Shoot(
            player,
            Worlds.Gym,
            "bag",
            view =>
            {
                view.Pose(2, new(4.78f, 0, -1.6f), 90, "LeftJabTop", FightTimings.Jab.Hit);
                view.Aim(new(6, 1.3f, -4.5f), new(4.3f, 1.5f, -1.4f), 42);
            }
        );

    [Journey(Scene = null, PicturesOnly = true, Window = Size)]
    public static Task Yard(Player player) =>
        Shoot(
            player,
            Worlds.Yard,
            "guard",
            view =>
            {
                view.Pose(5, new(0.2f, 0, -2.5f), 185, "Idle", 0.3f);
                view.Aim(new(0.3f, 1.25f, -5), new(-0.6f, 1.5f, -2.5f), 44);
            }
        );

    [Journey(Scene = null, PicturesOnly = true, Window = Size)]
    public static async Task Cities(Player player)
    {
        await Portrait(player, Worlds.NewYork, champion: 0, from: new(-2.4f, 1.2f, 13.9f), yaw: 14);
        await Portrait(player, Worlds.Moscow, champion: 1, from: new(3, 1.2f, 14), yaw: -18);
        await Portrait(player, Worlds.Havana, champion: 4, from: new(3.5f, 1.2f, 16.6f), yaw: -28);
    }

    /// <summary>A champion on guard, right of the middle, in front of a city's sights.</summary>
    private static Task Portrait(Player player, World city, int champion, Vector3 from, float yaw) =>
        Shoot(
            player,
            city,
            "square",
            view =>
            {
                var gaze = Quaternion.Euler(0, yaw, 0);
                view.Pose(champion, from.Flat + gaze.Rotate(new(0.55f, 0, 2.1f)), yaw + 200, "Idle", 0.3f);
                view.Aim(from, from + gaze.Rotate(new(0, 0.2f, 1)), 52);
            }
        );

    private static async Task Shoot(Player player, World world, string name, Action<Viewpoint> arrange)
    {
        var view = new Viewpoint(player, world);
        arrange(view);
        using var picture = await player.Look();
        if (picture is not null)
            player.Save(picture, $"world-{world.Index}-{name}.jpg");
        view.Root.Destroy();
    }
}
