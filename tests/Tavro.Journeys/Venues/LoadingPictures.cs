/*
 * Poses champions in separately built worlds and saves one JPEG for each view. The journeys come
 * in pairs that share a view method and differ only in window size, from which IsUpright picks the
 * camera. Every view goes through Shoot, which builds a Viewpoint, lets the callback pose and aim,
 * saves the picture and clears the world away. Journeys start with no scene, since the Viewpoint
 * brings its own world and camera.
 */
using Tavro.Boxing.Content.Clips;
using Tavro.Boxing.Content.Venues;
using Tavro.Engine.Devices;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Venues;

/// <summary>
/// Photographs the worlds for the loading screen, once for wide screens and once, framed anew, for upright phones. To
/// renew the pictures that the game embeds:
/// <code>./dev tour src/Tavro.Boxing.Content/Venues/Pictures LoadingPictures</code>
/// </summary>
public static class LoadingPictures
{
    private const string Wide = "1600x900";
    private const string Upright = "900x1800";

    /// <summary>
    /// Measures the screen itself, so the journeys need not pass their format along: 900x1800 is
    /// upright, 1600x900 is not, and a square would count as wide.
    /// </summary>
    private static bool IsUpright => Device.Current.ScreenSize.Y > Device.Current.ScreenSize.X;

    [Journey(Scene = null, PicturesOnly = true, Window = Wide)]
    public static Task Arena(Player player) => ArenaViews(player);

    [Journey(Scene = null, PicturesOnly = true, Window = Upright)]
    public static Task Upright_arena(Player player) => ArenaViews(player);

    [Journey(Scene = null, PicturesOnly = true, Window = Wide)]
    public static Task Gym(Player player) => GymView(player);

    [Journey(Scene = null, PicturesOnly = true, Window = Upright)]
    public static Task Upright_gym(Player player) => GymView(player);

    [Journey(Scene = null, PicturesOnly = true, Window = Wide)]
    public static Task Yard(Player player) => YardView(player);

    [Journey(Scene = null, PicturesOnly = true, Window = Upright)]
    public static Task Upright_yard(Player player) => YardView(player);

    [Journey(Scene = null, PicturesOnly = true, Window = Wide)]
    public static Task Cities(Player player) => CityViews(player);

    [Journey(Scene = null, PicturesOnly = true, Window = Upright)]
    public static Task Upright_cities(Player player) => CityViews(player);

    private static async Task ArenaViews(Player player)
    {
        await Shoot(
            player,
            Worlds.Arena,
            "cross",
            view =>
            {
                // The two stand 1.2 apart and face each other. One is frozen at the moment his
                // cross lands, the other 0.02 seconds into being hit, so that the blow and its
                // effect show together.
                view.Pose(0, new(0, 0, -0.6f), 0, "RightCrossTop", FightTimings.Cross.Hit);
                view.Pose(1, new(0, 0, 0.6f), 180, "Hit_Jab_U", 0.02f);
                if (IsUpright)
                    view.Aim(new(1, 1.95f, -2.85f), new(-0.05f, 1.15f, 0.3f), 36);
                else
                    view.Aim(new(-2.1f, 1.68f, -1.25f), new(0, 1.45f, 0.28f), 27);
            }
        );
        // This second call builds the arena afresh, so the pair from the first picture is not in
        // it.
        await Shoot(
            player,
            Worlds.Arena,
            "victor",
            view =>
            {
                view.Pose(3, new(0.6f, 0, 0.5f), 190, FighterStates.Wins[0], 1.2f);
                if (IsUpright)
                    view.Aim(new(0.5f, 1.15f, -2), new(0.6f, 1.25f, 0.5f), 60);
                else
                    view.Aim(new(0.1f, 1.05f, -2.4f), new(-0.25f, 1.62f, 0.5f), 44);
            }
        );
    }

    private static Task GymView(Player player) =>
        Shoot(
            player,
            Worlds.Gym,
            "bag",
            view =>
            {
                // A yaw of 90 turns him towards positive X, and the time given is the moment at
                // which the jab lands.
                view.Pose(2, new(4.78f, 0, -1.6f), 90, "LeftJabTop", FightTimings.Jab.Hit);
                if (IsUpright)
                    view.Aim(new(5.65f, 1.45f, -3.9f), new(5.4f, 1.1f, -1.5f), 58);
                else
                    view.Aim(new(6, 1.3f, -4.5f), new(4.3f, 1.5f, -1.4f), 42);
            }
        );

    private static Task YardView(Player player) =>
        Shoot(
            player,
            Worlds.Yard,
            "guard",
            view =>
            {
                view.Pose(5, new(0.2f, 0, -2.5f), 185, "Idle", 0.3f);
                if (IsUpright)
                    view.Aim(new(0.15f, 1.25f, -5), new(0.2f, 1.25f, -2.5f), 60);
                else
                    view.Aim(new(0.3f, 1.25f, -5), new(-0.6f, 1.5f, -2.5f), 44);
            }
        );

    private static async Task CityViews(Player player)
    {
        await Portrait(player, Worlds.NewYork, champion: 0, from: new(20, 1.2f, 8), yaw: 10);
        await Portrait(player, Worlds.Moscow, champion: 1, from: new(-3, 1.2f, 17), yaw: -5);
        await Portrait(player, Worlds.Havana, champion: 4, from: new(8, 1.2f, 21), yaw: -45);
    }

    /// <summary>A champion on guard in front of a city's sights: right of the middle on a wide screen, under them on an upright one.</summary>
    private static Task Portrait(Player player, World city, int champion, Vector3 from, float yaw) =>
        Shoot(
            player,
            city,
            "square",
            view =>
            {
                // Offsets are written as if the camera looked along Z and are then turned by the
                // yaw, so one layout serves each city.
                var gaze = Quaternion.Euler(0, yaw, 0);
                // He stands 2.1 ahead of the camera and 0.55 to its side, on the floor.
                var stand = from.Flat + gaze.Rotate(new(0.55f, 0, 2.1f));
                // Adding 180 would face him straight back along the gaze, and the other 20 turn
                // him slightly aside. With New York's yaw of 10 he gets 210.
                view.Pose(champion, stand, yaw + 200, "Idle", 0.3f);
                // The upright camera moves 0.4 ahead and 0.5 aside, which leaves him 1.7 in front
                // and only 0.05 off its line. The wide one stays at its place and looks past him.
                if (IsUpright)
                    view.Aim(from + gaze.Rotate(new(0.5f, 0.05f, 0.4f)), stand + new Vector3(0, 1.35f, 0), 66);
                else
                    view.Aim(from, from + gaze.Rotate(new(0, 0.2f, 1)), 52);
            }
        );

    private static async Task Shoot(Player player, World world, string name, Action<Viewpoint> arrange)
    {
        var view = new Viewpoint(player, world);
        arrange(view);
        using var picture = await player.Look();
        // Without a picture nothing is written, but the world is still removed below. The name
        // joins format, world index and view, as in upright-world-N-cross.jpg, so two views of one
        // world need different names.
        if (picture is not null)
            player.Save(picture, $"{(IsUpright ? "upright-" : "")}world-{world.Index}-{name}.jpg");
        // A journey may shoot several worlds in a row. The root also holds the camera, so leaving
        // it would put two worlds and two cameras in the next picture.
        view.Root.Destroy();
    }
}
