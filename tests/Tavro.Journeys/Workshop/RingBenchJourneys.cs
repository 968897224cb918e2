/*
 * Tries out the workshop scenes built round the arena: the fight, the tutorial, the rehearsal, the
 * figures and the panorama. Journeys wait for a scene's text, button or object before they touch
 * it, and wait for an old object to vanish before they look for its successor. Pausing changes the
 * shared Time.Scale, so several checks make sure that leaving a paused scene sets time going
 * again. Journeys that lead on into the game finish in EnterCity.
 */
using SkiaSharp;
using Tavro.Boxing.Core;
using Tavro.Boxing.Fight.Controls;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Workshop;
using Tavro.Boxing.Workshop.Fights;
using Tavro.Boxing.World;
using Tavro.Boxing.World.Avatar;
using Tavro.Engine;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Input;
using Tavro.Engine.Interface.Controls;
using Tavro.Journeys.Fights;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Workshop;

/// <summary>The development scenes that stand in the arena.</summary>
public static class RingBenchJourneys
{
    [Journey(Scene = FightScene.Name)]
    public static async Task The_fight_scene_pauses_restarts_and_leads_on_to_the_city(Player player)
    {
        var first = await Bout.Enter(player);
        await player.UntilLoaded();
        // The text must be absent at first, so that its appearance can be credited to the L key.
        // The second press puts the display back.
        Assert.False(player.Sees("StartCombatPhase"));
        await player.Press(Key.L);
        await player.UntilSees("StartCombatPhase");
        await player.Press(Key.L);

        await player.Press(Key.P);
        var clock = first.CurrentFightTimer;
        // Counts real seconds, because the game's own time is held by the pause.
        await Wait.RealSeconds(1);
        await player.Picture("workshop-pause");
        Assert.Equal(clock, first.CurrentFightTimer);
        await player.Click("Carry on");
        Assert.True(InputState.Current.IsPointerLocked);

        await player.Press(Key.P);
        await player.Click("Restart");
        // The old fight must be gone, or Bout.Enter could pick it up in place of the restarted
        // one.
        await player.Until(() => !first.Exists());
        await Bout.Enter(player);
        await player.Press(Key.Escape);
        await player.Click("Leave fight");
        await EnterCity(player);
    }

    [Journey(Scene = TutorialScene.Name)]
    public static async Task The_tutorial_scene_pauses_and_leads_to_the_lobby(Player player)
    {
        await player.UntilSees("The jab");
        await player.UntilLoaded();
        await Wait.NextFrame;
        await player.Press(Key.P);
        Assert.Equal(0, Time.Scale);
        // The scene is left while paused and entered again, so the second run reaches its first
        // lesson only if time moves once more.
        await player.ClickEach("All scenes", "tutorial");
        await player.UntilSees("The jab");
        await player.UntilLoaded();
        await Wait.NextFrame;
        await player.Press(Key.P);
        await player.Click("Quit");
        Assert.True(GameLoop.Current.IsQuitting);
    }

    [Journey(Scene = TutorialScene.Name)]
    public static async Task Sign_in_after_the_tutorial_scene_is_the_games_own(Player player)
    {
        await player.UntilSees("The jab");
        await GameManager.StartSignIn();
        await player.UntilFound<GameManager>();
        await EnterCity(player);
    }

    [Journey(Scene = "rehearsal")]
    public static async Task Rehearsal_tries_the_parts_kept_in_reserve(Player player)
    {
        await player.Locate("Recentre");
        var fight = FightSystemManager.Instance!;
        var boxer = fight.PlayerEntity!;
        await player.Picture("workshop-rehearsal");

        string[] moves =
        [
            "Left light",
            "Front light",
            "Right light",
            "Left heavy",
            "Front heavy",
            "Right heavy",
            "Clockwise",
            "Anticlockwise",
        ];
        foreach (var move in moves)
        {
            // Taken afresh for each move. Within 0.6 seconds he must get more than 0.5 away from
            // it, and a failure names the move.
            var before = boxer.Object.Position;
            await player.Click(move);
            await Wait.Seconds(0.6f);
            Assert.True(Vector3.Distance(before, boxer.Object.Position) > 0.5f, move);
            // Brings him back so that the moves do not add up and carry him off across the ring.
            await player.Click("Recentre");
        }
        await player.ClickEach("Player root", "Partner root");
        Assert.Equal("Opponent's pivot", boxer.Object.Parent!.Name);

        HashSet<Camera?> used = [];
        foreach (var camera in (string[])["Shoulder", "Chase", "Left glove", "Right glove", "Gameplay", "Overhead"])
        {
            await player.Click(camera);
            // Add returns false for a camera already in the set, so the six buttons must bring up
            // six different main cameras. Having no main camera would pass once, as null is a
            // value like any other here.
            Assert.True(used.Add(Camera.Main), camera);
            if (camera is "Shoulder" or "Chase")
                await player.Picture($"workshop-{camera.ToLowerInvariant()}");
        }
        await player.Click("Hold orbit");
        var held = Camera.Main!.Object.Position;
        await Wait.Seconds(1);
        // The comparison is exact: a held orbit may not drift at all in a second.
        Assert.Equal(held, Camera.Main.Object.Position);

        await player.ClickEach("Ringside", "Charge super", "Slow motion");
        Assert.Equal((100, 0.5f), (boxer.SuperPunch.CurrentPoints, Time.Scale));
        await player.Click("Test punches");
        // Waits for two things: a punch has cost the boxer health, and the slow motion has ended
        // by itself. The later wait in game seconds relies on normal speed.
        await player.Until(() => boxer.Health.CurrentHealth < boxer.Health.MaxHealth && Time.Scale == 1);
        await player.ClickEach("Test punches", "Blob pointer");
        player.MoveMouse(new Vector2(40, 0));
        await Wait.Seconds(1.5f);
        await player.Picture("workshop-blob");
        // After the mouse has moved 40 to the side, the pointer gets 1.5 seconds to settle within
        // 1 degree of 270.
        Assert.Equal(270, Find.First<PlayerAimIndicatorBlob>()!.CurrentAngle, 1f);

        await player.Press(Key.Escape);
        await player.ClickEach("Revive both");
        await player.Press(Key.Tab);
        await player.ClickEach("Pause menu", "Carry on");
        await player.Press(Key.Tab);
        await player.Click("Back door");
        await EnterCity(player);
    }

    [Journey(Scene = "rehearsal", Phone = true)]
    public static async Task The_phones_pause_menu_leads_to_the_lobby(Player player)
    {
        await player.Locate("Recentre");
        await player.Picture("phone-workshop-rehearsal");
        Find.First<ScrollView>()!.VerticalPosition = 0;
        await player.ClickEach("Pause menu", "Carry on", "Pause menu", "All scenes");
        await player.Until(() => SceneManager.ActiveScene.Key == LobbyScene.Name);
        // The lobby was reached from an open pause menu, so this shows that the pause does not
        // outlive its scene.
        Assert.Equal(1, Time.Scale);
    }

    [Journey(Scene = "figures")]
    public static async Task Figures_change_their_bodies(Player player)
    {
        var avatar = await player.UntilFound<PlayerSystemManager>();
        await player.Click("Make anew");
        // Until the old avatar is gone, the next search could return it instead of the new one.
        await player.Until(() => !avatar.Exists());
        var view = (await player.UntilFound<PlayerSystemManager>()).UserView;
        var body = view.CurrentBody;
        await player.Click("Next body");
        Assert.NotSame(body, view.CurrentBody);

        await player.ClickEach("Danny", "Yunier", "Bogdan", "Renji", "Finn", "Tayo");
        var selector = Find.First<BodySelector>()!;
        // Six bodies were chosen in turn and only the last may still exist. Tayo is clicked sixth,
        // but his body is at index 3, so the buttons do not follow the order of the list.
        Assert.Same(selector.Bodies[3], Assert.Single(selector.Bodies, candidate => candidate.Exists()));
        var start = selector.Object.Position;
        await player.Click("Walk in");
        await player.Until(() => selector.Object.Position.Z > start.Z + 1);
        await player.Click("Stop");
        await player.ClickFor("List his gear", "Gloves of set 1");

        await player.ClickEach("Add view", "Add view", "Remove view");
        // Two views are added and one is removed. The first, numbered 0, must be the one left, so
        // removal takes the newest.
        Assert.Equal("FightView_0", Assert.Single(Find.All<FightView>()).Object.Name);
        await Wait.Seconds(1);
        await player.Picture("workshop-figures");
    }

    [Journey(Scene = "panorama", PicturesOnly = true)]
    public static async Task Panoramas_are_taken_in_every_way(Player player)
    {
        // JPEG comes last, which makes it the one that KeepLast picks up below.
        foreach (var button in (string[])["PNG", "Async JPEG", "Async PNG", "JPEG"])
            await player.ClickFor(button, "360-панорама сохранена: ");
        KeepLast("panorama.png");
        await player.Picture("workshop-panorama");

        // Has to come before the clicks that log this message, here and at the end of the journey.
        player.Tolerate("Рендер в кубемап не поддерживается!");
        await player.ClickFor("Too large", "Рендер в кубемап не поддерживается!");
        await player.ClickEach("Arena", "Turn", "New York");
        await player.UntilFound<WorldSpawnPoint>();
        await player.ClickFor("Plain PNG", "Panorama saved to: ");
        KeepLast("panorama-city.png");

        // The largest capture takes minutes with no graphics card, so it is only refused here.
        GameLoop.Current.Photographer = null;
        // With no photographer set, the request must end in the same message as the one that was
        // too large.
        await player.ClickFor("8192 wide", "Рендер в кубемап не поддерживается!");

        void KeepLast(string name)
        {
            // Searches for the underscore form found in the file name, and takes what follows the
            // first colon and space as the path. A path that itself held a colon and a space would
            // be cut short.
            var path = player.Performance.Logged.Last(entry => entry.Message.Contains("Panorama_")).Message.Split(": ")[
                1
            ];
            using var panorama = SKImage.FromEncodedData(path);
            // Decoding the file and checking for 2048 by 1024 shows that a whole picture was
            // written, twice as wide as high.
            Assert.Equal((2048, 1024), (panorama.Width, panorama.Height));
            player.Save(panorama, name);
        }
    }

    /// <summary>
    /// Goes from the sign-in page to a loaded city, so callers must first have brought that page
    /// up. A second spawn point would mean that two worlds are loaded at once.
    /// </summary>
    private static async Task EnterCity(Player player)
    {
        await player.ClickEach("Play as guest", "Continue");
        await player.UntilFound<PlayerSystemManager>();
        await player.UntilLoaded();
        Assert.Single(Find.All<WorldSpawnPoint>());
    }
}
