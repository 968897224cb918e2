/*
 * Puts together a practice fight that Rehearsal spawns and runs, with three spare cameras, a
 * sidebar of buttons, aids for the pointer and two pause menus. Build makes the pieces first and
 * links them by reference, since Rehearsal needs the cameras and the sidebar's node when it is
 * created. The fight itself comes later, after Rehearsal starts, so the buttons look up the fight
 * or its movement when they are pressed. Rehearsal shows the sidebar only once the fight has
 * started and while the pointer is free. Work that needs the spawned boxers, such as the first
 * camera and the animation reading, hangs on its Began event.
 */
using Tavro.Boxing.Content.Venues;
using Tavro.Boxing.Fight.Animation;
using Tavro.Boxing.Fight.Attacks;
using Tavro.Boxing.Fight.Cameras;
using Tavro.Boxing.Fight.Cameras.Moves;
using Tavro.Boxing.Fight.Controls;
using Tavro.Boxing.Fight.Effects;
using Tavro.Boxing.Fight.Screens;
using Tavro.Boxing.World;
using Tavro.Engine.Animation;
using Tavro.Engine.Devices;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Input;

namespace Tavro.Boxing.Workshop.Fights;

/// <summary>A rehearsal, with buttons for the parts of a fight that the game keeps in reserve.</summary>
public static class RehearsalScene
{
    public static IEnumerable<Part> Build()
    {
        // In portrait it looks at the ring's middle axis. In landscape the target moves by 0.5 and
        // 0.65, which puts the middle of the ring off the centre of the picture.
        var ringside = Spare("Ringside")
            .At(2.8f, 1.9f, -2.2f)
            .Facing(new(IsPortrait ? 0 : 0.5f, 0.85f, IsPortrait ? 0 : 0.65f));
        // Player is left unset because no boxer exists yet. Rehearsal.FilmWith fills it in on each
        // PlayerCameraController when the view changes.
        var shoulder = Spare("Shoulder")
            .With(
                new PlayerCameraController
                {
                    HeightOffset = 1.9f,
                    DistanceOffset = 1.6f,
                    SideOffset = 1.5f,
                    LookHeightOffset = 0.2f,
                    LookDistanceOffset = 0,
                    LookSideOffset = -0.5f,
                }
            );
        var chase = Spare("Chase")
            .With(
                new PlayerCamera
                {
                    HeightOffset = 2.6f,
                    DistanceOffset = 2,
                    SideOffset = -1.8f,
                    LookHeightOffset = 0,
                    LookDistanceOffset = 0,
                    LookSideOffset = -1.2f,
                }
            );
        var tools = Node("Tools");
        // These are the same three objects that go into the scene below. FilmWith switches just
        // the listed cameras on and off, and the list also gives the camera buttons and their
        // order.
        var rehearsal = new Rehearsal { SpareCameras = [ringside, shoulder, chase], Tools = tools };
        // Subscribed before the scene starts, so the event can't be missed. By the time it fires
        // the fight has its player, whom FilmWith hands to the cameras.
        rehearsal.Began += () => rehearsal.FilmWith(ringside);

        // The menus and the blob are made before the sidebar because its buttons act on them.
        var pauses = PauseMenus(out var pause);
        var blob = BlobPointer();
        tools.With(
            Sidebar(
                "Rehearsal",
                Moves(rehearsal),
                Cameras(rehearsal),
                Others(rehearsal, blob, pause),
                AnimationReading(rehearsal)
            )
        );
        // Tab hands the pointer back and forth. Captured, it lets the player's punches through and
        // hides the sidebar; free, it does the reverse, as Rehearsal reads the same flag each
        // frame. Rehearsal frees it shortly after the entrance, so the first press of Tab starts
        // the boxing.
        var swap = new Hotkey(Key.Tab, () => InputState.Current.CapturePointer(!InputState.Current.IsPointerLocked));
        var hint = KeyHint("Box, or use the buttons", KeyCap("Tab")).Anchored(Anchor.TopLeft, 32, 156);
        // A mobile device gets null in place of the hint, as Tab means nothing there.
        return
        [
            Node(
                "Rehearsal",
                rehearsal,
                swap,
                new Scenery(Worlds.Arena),
                new HandOverToGame(),
                ringside,
                shoulder,
                chase
            ),
            Screen("Aids", Layer.FightControls, blob, Device.Current.IsMobile ? null : hint),
            tools,
            pauses,
        ];
    }

    /// <summary>
    /// Starts inactive, so the fight's own cameras film until FilmWith picks a spare one. The
    /// priority lets an active spare film in their place.
    /// </summary>
    private static SceneObject Spare(string name) =>
        Node(name, new Camera { FieldOfView = 50, Priority = 1 }).Inactive();

    /// <summary>
    /// The lambdas matter: Movement reads Fight, which is null until the fight has been spawned. A
    /// method group such as rehearsal.Movement.StrikeLeftLight would read it while the scene is
    /// being built, and throw.
    /// </summary>
    private static StackLayout Moves(Rehearsal rehearsal) =>
        Tools(
            "Scripted moves",
            Tool("Left light", () => rehearsal.Movement.StrikeLeftLight()),
            Tool("Front light", () => rehearsal.Movement.StrikeFrontLight()),
            Tool("Right light", () => rehearsal.Movement.StrikeRightLight()),
            Tool("Left heavy", () => rehearsal.Movement.StrikeLeftHeavy()),
            Tool("Front heavy", () => rehearsal.Movement.StrikeFrontHeavy()),
            Tool("Right heavy", () => rehearsal.Movement.StrikeRightHeavy()),
            Tool("Clockwise", () => rehearsal.Movement.DodgeClockwise()),
            Tool("Recentre", () => rehearsal.Movement.Object.SetPlacement(Vector3.Zero, Quaternion.Identity)),
            Tool("Anticlockwise", () => rehearsal.Movement.DodgeCounterClockwise()),
            Tool("Player root", () => rehearsal.Movement.SetPlayerRoot()),
            Tool("Partner root", () => rehearsal.Movement.SetOpponentRoot())
        );

    /// <summary>
    /// The two FilmWith overloads share the work. Given a spare camera, it switches that one on and
    /// the others off; given a role, it first switches all spares off and then asks the fight's
    /// camera manager. So "Gameplay" after "Chase" drops the chase camera before it changes the
    /// role.
    /// </summary>
    private static StackLayout Cameras(Rehearsal rehearsal) =>
        Tools(
            "Cameras",
            [
                .. rehearsal.SpareCameras.Select(camera => Tool(camera.Name, () => rehearsal.FilmWith(camera))),
                Tool("Left glove", () => rehearsal.FilmWith(FightCameraType.LeftHand)),
                Tool("Gameplay", () => rehearsal.FilmWith(FightCameraType.Gameplay)),
                Tool("Right glove", () => rehearsal.FilmWith(FightCameraType.RightHand)),
                Tool("Overhead", () => rehearsal.FilmWith(FightCameraType.FinishTop)),
                Tool("Hold orbit", () => Find.First<FightCameraFly>()?.ToggleFly()),
            ]
        );

    private static StackLayout Others(Rehearsal rehearsal, SceneObject blob, PauseMenu pause)
    {
        // Made ahead so that the lambdas can capture them, and added to the layout at the end so
        // that they belong to the scene.
        var super = new SuperPunchData { Cost = 100 };
        var wayOut = new FightInitPlayerSystem();
        return Tools(
                "The fight",
                Tool("Slow motion", () => rehearsal.Fight.Object.Require<PunchSlowMotion>().StartSlowMotion()),
                Tool("Test punches", rehearsal.ToggleTestPunches),
                Tool("Charge super", () => rehearsal.Fight.PlayerEntity!.SuperPunch.Change(super.Cost)),
                Tool("Blob pointer", () => blob.SetActive(!blob.ActiveSelf)),
                Tool("Pause menu", pause.TogglePause),
                Tool("Back door", () => wayOut.Init().Forget())
            )
            .With(super, wayOut);
    }

    private static StackLayout AnimationReading(Rehearsal rehearsal)
    {
        var row = Reading("Partner's animation", out var progress);
        // Writes into the text that Reading has just handed out. It has no animator yet, because
        // the partner isn't spawned.
        var info = row.Object.Add(new PlayerAnimationInfoUI { Text = progress });
        // Each step may be null, in which case Animator is simply left null.
        rehearsal.Began += () => info.Animator = rehearsal.Fight.EnemyEntity?.CurrentBody?.GetInChildren<Animator>();
        return row;
    }

    /// <summary>
    /// The out variables are set as the arguments are evaluated, so the pointer and the button must
    /// come before the component that uses them. ButtonRadius is half the box's width of 104;
    /// change the two together. It stays hidden until its tool switches it on.
    /// </summary>
    private static SceneObject BlobPointer() =>
        Box(
                "Blob pointer",
                Box("Pointer", Icon(Icons.Navigation, 44, Theme.Gold).Anchored(Anchor.Centre)).As(out var pointer),
                Icon(Theme.Disc, 24, Theme.Red).Anchored(Anchor.Centre).As(out var button),
                new PlayerAimIndicatorBlob
                {
                    CursorUI = pointer,
                    Button = button.Element,
                    ButtonRadius = 52,
                }
            )
            .Backed(Theme.Disc, Theme.Ground.WithAlpha(0.7f))
            .Anchored(Anchor.BottomLeft, 48, 40)
            .Sized(104, 104)
            .Inactive();

    /// <summary>Both menus, of which each stays only on its own platform.</summary>
    private static SceneObject PauseMenus(out PauseMenu forThisPlatform)
    {
        var desktop = new PCPause { PauseUI = Box("Desktop menu").Inactive(), ResetButton = Button("Revive both") };
        var phone = new MobilePause { PauseUI = Box("Phone menu").Inactive(), ResetButton = Button("Revive both") };
        // Both menus are built whatever the device, but the sidebar's button gets just the one
        // that fits it.
        forThisPlatform = Device.Current.IsMobile ? phone : desktop;
        return Node(
            "Pause menus",
            Dressed(desktop, desktop.TogglePause, Button("Quit", desktop.QuitGame)),
            Dressed(phone, phone.Resume)
        );
    }

    /// <summary>
    /// Fills a menu's canvas with the shared choices. A null quit button, as on the phone, leaves
    /// that choice out.
    /// </summary>
    private static SceneObject Dressed(PauseMenu menu, Action resume, Button? quit = null)
    {
        menu.ResetButton?.Clicked += menu.Restart;
        var choices = PauseScreen.Menu(
            Button("Carry on", resume, Tone.Main),
            menu.ResetButton,
            Button("All scenes", menu.LoadWorld),
            quit
        );
        // The menu component sits on the screen beside PauseUI, not inside it, so hiding the
        // canvas doesn't switch off the component that has to show it again.
        return Screen(menu.GetType().Name, Layer.PopUp, menu, menu.PauseUI.With(choices));
    }
}
