/*
 * Puts together the scene trees of the boxers in the world. Figure makes the animated part, whose
 * WorldUserView is given every champion's body template to choose from. Own takes such a figure,
 * adds physics, networking, a camera and controls, and gathers them under one "Player" node. The
 * parts refer to each other directly, so each must exist before the one that is handed it.
 */
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Clips;
using Tavro.Boxing.Content.Templates.Online;
using Tavro.Boxing.Online.Matches;
using Tavro.Boxing.World.Avatar;
using Tavro.Boxing.World.Controls;
using Tavro.Boxing.World.Zones;
using Tavro.Engine.Animation;
using Tavro.Engine.Devices;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Physics;

namespace Tavro.Boxing.Content.Templates.Avatars;

/// <summary>The boxers who walk the worlds.</summary>
public static class AvatarTemplates
{
    /// <summary>
    /// These are only delegates: a model is built when one is invoked, not when the list is made.
    /// Their order is that of Champions.All.
    /// </summary>
    private static readonly Template[] Bodies =
    [
        .. Champions.All.Select<Champion, Template>(champion => () => BoxerModel.Build(champion).Object),
    ];

    /// <summary>
    /// Nothing runs until the caller invokes the actions. The second reads Shared only so that its
    /// initialisation happens before a Figure needs it.
    /// </summary>
    public static Action[] Preparations => [BoxerMeshes.Prepare, () => _ = AvatarStateMachine.Shared];

    /// <summary>The player's own avatar, with its camera and controls.</summary>
    public static SceneObject Own()
    {
        var figure = Figure(isUser: true, out var animator).Tagged(AvatarZone.PlayerTag);
        var body = figure.Add(new Rigidbody { IsKinematic = true });
        var controller = figure.Add(new ThirdPersonController { Body = body, Animator = animator });
        // The camera is a sibling of the figure, not its child, so it follows through Target and
        // does not inherit the figure's turns.
        var camera = new ThirdPersonCamera { Target = figure }
            .OnNode("Camera")
            .With(new Camera(), new ViewClearer { Target = figure });
        // This has to come before the Require calls below, which look on the figure for its
        // network parts.
        figure.With(new ElbowRoom { Body = body }).With(NetworkTemplates.OwnAvatar(animator));

        return Node(
            "Player",
            new ThirdPersonInput { Controller = controller, Camera = camera },
            new PlayerSystemManager
            {
                PlayersGlobalNetworkMatch = figure.Require<NetworkGlobalMatch>(),
                PlayersMatchReceiver = figure.Require<MatchReceiver>(),
                PlayerRigidbody = body,
                UserView = figure.Require<WorldUserView>(),
                Camera = camera,
            },
            figure,
            camera,
            Device.Current.IsMobile ? TouchControls(camera) : null
        );
    }

    /// <summary>An animated figure that shows whichever champion its owner has chosen.</summary>
    public static SceneObject Figure(bool isUser, out Animator animator) =>
        Node(
            "Figure",
            animator = new Animator(AvatarStateMachine.Shared),
            Node("Model parent").As(out var modelParent),
            new WorldUserView
            {
                Bodies = Bodies,
                User3dModelParent = modelParent,
                IsUser = isUser,
            }
        );

    private static SceneObject TouchControls(ThirdPersonCamera camera)
    {
        const float padDegreesPerSecond = 110;
        var pad = new TouchPadMove
        {
            HorizontalAxisName = ThirdPersonInput.PadXAxis,
            VerticalAxisName = ThirdPersonInput.PadYAxis,
            MoveCamera = camera,
            SensExtraRotationX = padDegreesPerSecond,
        };
        // The clear image is invisible but blocks, so it can catch drags for the camera. Pad and
        // stick write to separate axes, which keeps looking apart from walking.
        return Screen(
            "City controls",
            Layer.CityControls,
            Image(Plate.Plain, Color.Clear).Named("Touch pad").Blocking().With(pad),
            Stick(axisNames: (ThirdPersonInput.StickXAxis, ThirdPersonInput.StickYAxis))
                .Anchored(Anchor.BottomLeft, 40, 56)
        );
    }
}
