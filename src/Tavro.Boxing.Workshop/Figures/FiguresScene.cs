/*
 * Shows three ways to stand a body in the ring, each with its own buttons: the game's avatar, a
 * body selector and pairs in fight views. Build makes one set node, and each helper adds its
 * objects to that node and returns only a layout for the sidebar. The buttons keep hold of the
 * objects through captured variables, or look them up at each press where the object comes later
 * or is replaced.
 */
using Tavro.Boxing.Content;
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Clips;
using Tavro.Boxing.Content.Templates.Fights;
using Tavro.Boxing.Content.Venues;
using Tavro.Boxing.Core;
using Tavro.Boxing.Core.Helpers;
using Tavro.Boxing.Fight.Animation;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Fight.Intro;
using Tavro.Boxing.World;
using Tavro.Boxing.World.Avatar;
using Tavro.Engine.Animation;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Protocol.Economy;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Workshop.Figures;

/// <summary>The ways of putting a boxer's body into a world, side by side in the ring.</summary>
public static class FiguresScene
{
    private static readonly Vector3 AvatarPlace = new(1.2f, 0, -0.2f);
    private static readonly Vector3 SelectorPlace = new(0.4f, 0, -2.2f);
    private static readonly Vector3 FightViewPlace = new(-0.9f, 0, 0.4f);

    public static IEnumerable<Part> Build()
    {
        // In landscape the camera aims at x = -1.3 and in portrait at 0.3, which shifts the
        // figures across the picture.
        var camera = new Camera { FieldOfView = 48, Priority = 1 }
            .OnNode("Camera")
            .At(0, 3.1f, 4.6f)
            .Facing(new(IsPortrait ? 0.3f : -1.3f, 0.6f, 0));
        var set = Node("Set", new Scenery(Worlds.Arena), Node("Spawn point", new WorldSpawnPoint()).At(AvatarPlace));
        return [camera, set, Sidebar("Figures", Avatar(set, camera), Selector(set), FightViews(set))];
    }

    private static StackLayout Avatar(SceneObject set, Camera camera)
    {
        // Switched off, the game manager makes the avatar when asked, but does not start the game.
        var game = new GameManager
        {
            ServiceRegistry = GameContent.Services,
            CurrentFirstPersonCamera = camera.Object,
            Enabled = false,
        };
        // The manager is disabled, so this asks it for the avatar as soon as the set wakes.
        // Nothing waits for the task, so the avatar may not be there yet when a button is pressed.
        set.With(
            game,
            new BVDelayedAction
            {
                Action = () => game.ReinitUser().Forget(),
                Delay = 0,
                IsCallOnAwake = true,
            }
        );
        return Tools("The avatar", Tool("Next body", NextBody), Tool("Make anew", () => View()?.ReinitBody()));

        // Looked up afresh at each press, because the view may not exist yet. Both buttons do
        // nothing while it is null.
        static WorldUserView? View() => DIContainer.TryGetService<PlayerSystemManager>()?.UserView;

        static void NextBody()
        {
            if (View() is not { } view)
                return;

            // Wraps round: with three bodies the ids run 0, 1, 2, 0. The id is stored first
            // because SetTestBody takes no argument.
            view.TestBodyId = (view.TestBodyId + 1) % view.Bodies.Count;
            view.SetTestBody();
        }
    }

    /// <summary>A selector's first choice is final, so each button stands up a new one.</summary>
    private static StackLayout Selector(SceneObject set)
    {
        // Select replaces this variable, so the buttons below must read it inside their lambdas.
        // One that held on to the first selector would act on a destroyed object.
        var selector = set.Add(Candidates());
        // A button shows the first word of the champion's name. Its id is the champion's index,
        // which is also the index of his body in Candidates.
        return Column(
                Tools(
                    "Body selector",
                    [.. Champions.All.Select((champion, id) => Tool(champion.Name.Split(' ')[0], () => Select(id)))]
                ),
                Tools(
                    "The selected body",
                    Tool("Walk in", () => selector.Require<PlayerIntroController>().StartMoveForward()),
                    Tool("Stop", () => selector.Require<PlayerIntroController>().StopMove()),
                    Tool("List his gear", ListGear)
                )
            )
            .Spaced(12);

        // The old selector goes at once, since the new one stands in the same place. The new one
        // must be spawned into the set before the choice is made on it.
        void Select(int id)
        {
            selector.DestroyNow();
            selector = Candidates().Spawn(set);
            selector.Require<BodySelector>().SelectFighter(id);
            selector.Require<BodySelector>().Select(id);
        }

        void ListGear()
        {
            // Every candidate body carries gear, so the filter keeps only the pieces that are
            // running.
            foreach (var piece in selector.GetAllInChildren<WearableItem>().Where(piece => piece.IsRunning))
                Log.Info($"[FiguresScene] {piece.Type} of set {piece.SetTypeID}");
        }
    }

    private static SceneObject Candidates()
    {
        // Array order is champion order, which Select relies on. All bodies start inactive, and
        // then the first is shown to match the animator's starting avatar. There must be at least
        // one champion.
        SceneObject[] bodies = [.. Champions.All.Select((_, id) => Extras.Body(id).With(Gear()).Inactive())];
        bodies[0].SetActive(true);
        return Node(
                "Selector",
                new Animator(FighterStateMachine.Shared) { Avatar = bodies[0] }.As(out var animator),
                new BodySelector
                {
                    Bodies = bodies,
                    Avatars = bodies,
                    Anim = animator,
                },
                new PlayerIntroController
                {
                    MoveSpeed = FightTimings.EntranceWalkSpeed,
                    WalkAnimationName = FighterStates.EntranceWalks[0],
                    IdleAnimationName = nameof(PlayerAnimationsEnum.Idle),
                }
            )
            .With(bodies)
            .At(SelectorPlace);
    }

    /// <summary>
    /// Makes one piece of the rookie set for each wear type. It is called once per body, so no two
    /// bodies share a piece.
    /// </summary>
    private static Part[] Gear() =>
        [
            .. Enum.GetValues<WearType>()
                .Select(type => new WearableItem { Type = type, SetTypeID = Catalogue.Rookie.Id }),
        ];

    private static StackLayout FightViews(SceneObject set)
    {
        // Both prefabs are functions, and the dummy's picks a champion at random on each call, so
        // a pair may differ.
        var views = set.Add(
            new FightViewService
            {
                FightViewPrefab = View,
                FightViewDummyPrefab = () => Extras.Boxer(Dice.Range(0, Champions.All.Count)),
            }
        );
        // Holds the ids of the views on show, newest on top. Its count also sets the place: the
        // first view stands at FightViewPlace, the second one unit behind it, and a removed view's
        // place is used again. On an empty stack -1 is passed, because TryPop would leave id at 0,
        // which could be a real view.
        Stack<int> shown = [];
        return Tools(
            "Fight views",
            Tool("Add view", () => shown.Push(views.CreateFightView(FightViewPlace - shown.Count * Vector3.Forward))),
            Tool("Remove view", () => views.DestroyFightView(shown.TryPop(out var id) ? id : -1))
        );

        // The marks stand on either side of the view's middle and are turned opposite ways.
        static SceneObject View() =>
            Node(
                "Fight view",
                Node("One").At(-FightService.MarkDistance, 0, 0).Turned(0, 90, 0).As(out var one),
                Node("Two").At(FightService.MarkDistance, 0, 0).Turned(0, -90, 0).As(out var two),
                new FightView { PlayerOneStartPosition = one, PlayerTwoStartPosition = two }
            );
    }
}
