/*
 * Turns each champion into a body that can fight. Roster pairs champions with statistics and keeps
 * a delegate to Build, so a body is made only when a fighter asks for one. Build puts hand
 * receivers, wearables and an animator on the model, then wraps it in a "Body" node with the
 * effects that act on it. FightKit looks for a PlayerEntity among its parents, so the body must
 * hang beneath a fighter to get its corner's colours.
 */
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Boxers.Faces;
using Tavro.Boxing.Content.Clips;
using Tavro.Boxing.Content.Tuning;
using Tavro.Boxing.Fight.Animation;
using Tavro.Boxing.Fight.Attacks;
using Tavro.Boxing.Fight.Effects;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Engine.Animation;
using Tavro.Engine.Animation.Humanoid;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Content.Templates.Fighters;

/// <summary>The champions as fighters: each one's body, rigged for the ring, with his statistics.</summary>
public static class FighterBodies
{
    /// <summary>The set id of a champion's own kit, which belongs to no set.</summary>
    private const int OwnKit = -1;

    private const float BruisePerHit = 0.025f;
    private const float SweatPerPunch = 0.02f;

    /// <summary>By champion id.</summary>
    public static IReadOnlyList<SelectedPlayerFighter> Roster { get; } =
    [
        .. Champions.All.Zip(
            ChampionStats.All,
            (champion, stats) => new SelectedPlayerFighter(stats, () => Build(champion))
        ),
    ];

    private static SceneObject Build(Champion champion)
    {
        var model = BoxerModel.Build(champion);
        model[HumanBone.LeftHand].With(new LeftHandReceiver(), new PlayerLeftHand());
        model[HumanBone.RightHand].With(new RightHandReceiver(), new PlayerRightHand());
        // Every WearType value gets an item, so a new member of the enum is covered without a
        // change here.
        model.With([
            .. Enum.GetValues<WearType>().Select(type => new WearableItem { Type = type, SetTypeID = OwnKit }),
        ]);
        // Arguments are evaluated in order, so EyeLookController must stay ahead of OpponentGaze,
        // which takes it through eyes.
        return Node(
            "Body",
            Points(model[HumanBone.Head], model[HumanBone.Chest]),
            new BruisesController { TargetRenderers = [model.Skin], ValueToAdd = BruisePerHit },
            new SweatController { TargetRenderers = [model.Skin], ValueToAdd = SweatPerPunch },
            new WearController(),
            new FightKit { Model = model },
            new EyeLookController
            {
                LeftEye = model[FaceBone.LeftEye],
                RightEye = model[FaceBone.RightEye],
                Offset = BoxerRig.SkullCentre.Y * Vector3.Up,
                RotationSpeed = 14,
                MaxAngleFromForward = 22,
            }.As(out var eyes),
            new OpponentGaze { Eyes = eyes },
            model.With(new Animator(FighterStateMachine.Shared), new PlayerAnimatorEventReceiver())
        );
    }

    /// <summary>
    /// The points are children of the head and chest bones, so effects placed at them follow the
    /// animation. Their positions are offsets from the bone, and each left one is the mirror of the
    /// right, so only the right needs tuning. BodyCenter has no offset and sits on the chest bone
    /// itself.
    /// </summary>
    private static PlayerPointsVFX Points(SceneObject head, SceneObject chest)
    {
        var cheek = new Vector3(0.07f, 0.03f, 0.11f);
        return new PlayerPointsVFX
        {
            HeadRight = head.Add(Node("HeadRight").At(cheek)),
            HeadLeft = head.Add(Node("HeadLeft").At(BoxerRig.Mirror(cheek))),
            HeadFront = head.Add(Node("HeadFront").At(BoxerRig.Chin)),
            HeadTop = head.Add(Node("HeadTop").At(BoxerRig.SkullCentre + 0.11f * Vector3.Up)),
            BodyRight = chest.Add(Node("BodyRight").At(BoxerRig.RightRibs)),
            BodyLeft = chest.Add(Node("BodyLeft").At(BoxerRig.Mirror(BoxerRig.RightRibs))),
            BodyFront = chest.Add(Node("BodyFront").At(BoxerRig.SolarPlexus)),
            BodyCenter = chest.Add(Node("BodyCenter")),
        };
    }
}
