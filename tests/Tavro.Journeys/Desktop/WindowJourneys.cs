/*
 * Runs the game in a window on a virtual X display and checks what reaches the screen, the input
 * state and the sound recording. The first three journeys start the game as a process of its own
 * and judge it by its exit code, its error output or its store. The last plays two seats in turn
 * on one display, a desk and then a phone. There Send hands commands to xdotool and polls the game
 * until their effect shows, and Shown reads back single pixels. Input positions count y from the
 * bottom, xdotool and screen pixels from the top.
 */
using System.Diagnostics;
using SkiaSharp;
using Tavro.Boxing.World;
using Tavro.Engine.Audio;
using Tavro.Engine.Devices;
using Tavro.Engine.Input;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;
using Tavro.Journeys.Support.Stages;
using static Tavro.Engine.Scenes.Tree;

namespace Tavro.Journeys.Desktop;

/// <summary>The real window on a virtual display, worked by real X events.</summary>
public static class WindowJourneys
{
    private static InputState Input => InputState.Current;

    [Journey]
    public static async Task The_built_game_draws_and_ends_cleanly_when_asked(Stage stage)
    {
        // Declared before the game because using disposes in reverse order: the game goes first,
        // while its display still exists.
        using var display = new VirtualDisplay(stage.Folder);
        using var game = await display.StartGame(stage.Folder, BuiltGame.WithoutServer);
        game.AskToEnd();
        Assert.Equal(0, game.ExitCode);
    }

    [Journey]
    public static async Task Closing_the_window_at_any_moment_ends_the_game_and_keeps_the_store(Stage stage)
    {
        using var display = new VirtualDisplay(stage.Folder);
        var closing = new Closing(stage.Folder, display, ["--window", "320x240", .. BuiltGame.WithoutServer]);
        await closing.DuringBoot();
        await closing.WhileARequestIsPending();
        await closing.DuringAWorldLoad();
        Assert.True(closing.Store.Has(WorldManager.PreviousCityKey), "What was stored last was not saved.");
    }

    [Journey]
    public static async Task With_no_display_or_an_old_driver_the_game_says_so_in_one_line(Stage stage)
    {
        using var display = new VirtualDisplay(stage.Folder);
        // With the real display the complaint is about OpenGL 3.3, because the override makes Mesa
        // report version 2.1.
        foreach (var (name, complaint) in new[] { ("", "no display"), (display.Name, "OpenGL 3.3") })
        {
            using var game = BuiltGame.Start(
                stage.Folder,
                BuiltGame.WithoutServer,
                ("DISPLAY", name),
                ("MESA_GL_VERSION_OVERRIDE", "2.1")
            );
            // Reads to the end before waiting for the exit, since a child that fills the pipe
            // would block and never exit.
            var said = await game.StandardError.ReadToEndAsync();
            await game.WaitForExitAsync();
            Assert.Contains(complaint, Assert.Single(said.Trim().Split('\n')));
            Assert.Equal(1, game.ExitCode);
        }
    }

    [Journey]
    public static async Task The_window_shows_the_world_plays_sound_and_hears_mouse_keys_and_fingers(Stage stage)
    {
        using var display = new VirtualDisplay(stage.Folder);
        await stage.Play(AtADesk, new Seat { Scene = null, Display = display.Name });
        await stage.Play(
            OnAPhone,
            new Seat
            {
                Scene = null,
                Display = display.Name,
                Phone = true,
            }
        );
    }

    private static async Task AtADesk(Player player)
    {
        BareFloor.Spawn();
        await TakeWindow(player, "windowsize %1 800 600");
        await player.Until(() => Device.Current.ScreenSize == new Vector2(800, 600));
        // Ten pixels from the bottom right corner of 800x600, so the floor shows here once the
        // picture fills the new size.
        await player.Until(() => Shown(player, 790, 590) is { Green: > 120, Blue: < 110 });
        await player.Until(() => Shown(player, 790, 10) is { Blue: > 180, Red: < 110 }, what: "the sky at the top");

        // xdotool's y of 100 from the top is 600 - 100 = 500 from the bottom. After the resize to
        // 640 the unmoved pointer stands at 540.
        await Send(player, "mousemove 200 100 click 1", () => Input.WasPressed(Key.MouseLeft));
        Assert.Equal(new Vector2(200, 500), Input.MousePosition);
        await TakeWindow(player, "windowsize %1 800 640");
        await player.Until(() => Input.MousePosition == new Vector2(200, 540), what: "the pointer where it stood");
        await Send(player, "click 4", () => Input.Wheel > 0);
        // With no delay, press and release can fall into the same frame, and the press must still
        // be reported.
        await Send(player, "key --delay 0 w", () => Input.WasPressed(Key.W));

        await TypeAndPaste(player);
        await TurnWithLockedPointer(player);
        await HearATone(player);
    }

    private static async Task TypeAndPaste(Player player)
    {
        (Input.IsTyping, Device.Current.Clipboard) = (true, "Привет");
        await Send(player, "type Q", () => Input.Keystrokes.ToArray().Any(stroke => stroke.Text == "Q"));
        // A shortcut arrives as a keystroke with a key and no text, unlike the typed Q before it.
        await Send(player, "key ctrl+v", () => Input.Keystrokes.Contains(new Keystroke(null, Key.V, Control: true)));
        Assert.Equal("Привет", Device.Current.Clipboard);
        Input.IsTyping = false;
    }

    /// <summary>
    /// The motion may be spread over several frames, so the condition adds up the deltas while it
    /// polls, and Escape marks the end. This needs one check per frame: more would count a delta
    /// twice, fewer would lose one. The pause of half a second gives the capture time to take hold
    /// before the pointer moves.
    /// </summary>
    private static async Task TurnWithLockedPointer(Player player)
    {
        var turned = Vector2.Zero;
        Input.CapturePointer(true);
        await Send(
            player,
            "sleep 0.5 mousemove_relative 30 20 key Escape",
            () =>
            {
                turned += Input.MouseDelta;
                return Input.WasPressed(Key.Escape);
            }
        );
        Assert.Equal(new Vector2(30, -20), turned);
    }

    private static async Task HearATone(Player player)
    {
        var tone = new AudioClip("Tone", [.. Enumerable.Range(0, 9000).Select(i => 0.5f * MathF.Sin(i / 10f))]);
        Node("Speaker", new AudioSource().As(out var source)).Spawn();
        source.PlayOneShot(tone);
        var recording = Path.Combine(player.Performance.Act.StageFolder, Stage.SoundFile);
        // Silence is recorded as zero bytes, so a single other byte proves that sound came out.
        await player.Until(() => File.ReadAllBytes(recording).AsSpan().ContainsAnyExcept((byte)0));
    }

    private static async Task OnAPhone(Player player)
    {
        await TakeWindow(player, "");
        // On a phone seat the mouse button acts as a finger: it must appear as a touch and not as
        // a held mouse button. The window is 900 high, so 300 from the top becomes 600.
        await Send(player, "mousemove 100 300 mousedown 1", () => Input.Touches is [{ Phase: TouchPhase.Began }]);
        Assert.Equal(new Vector2(100, 600), Input.Touches[0].Position);
        Assert.False(Input.IsHeld(Key.MouseLeft));
        await Send(player, "mousemove 150 300", () => Input.Touches is [{ Delta.X: 50 }]);
        await Send(player, "mouseup 1", () => Input.Touches is [{ Phase: TouchPhase.Ended }]);

        BareFloor.Spawn();
        Device.Current.RequestOrientation(landscape: true);
        // x = 890 lies within the window once it has turned to 900x450, so this waits for the
        // turned picture.
        await player.Until(() => Shown(player, 890, 440) is { Green: > 120, Blue: < 110 });
        Assert.Equal(new Vector2(900, 450), Device.Current.ScreenSize);
    }

    // With no window manager, nobody else places the window or gives it the keyboard.
    private static Task TakeWindow(Player player, string more) =>
        Send(player, $"search --sync --name {player.Seat.Name} windowmove %1 0 0 windowfocus --sync %1 {more}");

    /// <summary>
    /// Starts xdotool without waiting for it and polls the condition for up to 20 seconds. With no
    /// condition, the end of the process counts as the effect.
    /// </summary>
    private static async Task Send(Player player, string commands, Func<bool>? isHeard = null)
    {
        await Wait.Frames(2);
        using var hands = Process.Start("xdotool", commands);
        await player.Until(isHeard ?? (() => hands.HasExited), within: 20, $"the effect of \"{commands}\"");
    }

    /// <summary>
    /// Pixels lie row by row from the top left. Window and screen coordinates agree because
    /// TakeWindow moves the window to 0, 0.
    /// </summary>
    private static SKColor Shown(Player player, int x, int y) =>
        VirtualDisplay.ReadScreen(player.Performance.Act.StageFolder)[y * VirtualDisplay.Width + x];
}
