/*
 * Assembles the tree of a whole fight and the builders it draws on. The parameterless Build picks
 * an opponent, Casting turns that index into a set of fighter builders, and the other Build wires
 * marks, referee, finish, cameras and sound to one manager. The fighters are handed over as
 * delegates, so building the tree creates none of them; each appears when its delegate is called.
 * Marks and pivots both lie MarkDistance from the origin, and the tutorial borrows Marks to put
 * its boxers on the same spots.
 */
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Clips;
using Tavro.Boxing.Content.Effects;
using Tavro.Boxing.Content.Screens.Fight;
using Tavro.Boxing.Content.Sounds;
using Tavro.Boxing.Content.Templates.Fighters;
using Tavro.Boxing.Content.Templates.Online;
using Tavro.Boxing.Content.Tuning;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Animation;
using Tavro.Boxing.Fight.Audio;
using Tavro.Boxing.Fight.Cameras;
using Tavro.Boxing.Fight.Effects;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Fight.Intro;
using Tavro.Boxing.Fight.Knockdowns;
using Tavro.Boxing.World;
using Tavro.Engine.Audio;

namespace Tavro.Boxing.Content.Templates.Fights;

/// <summary>
/// The fight manager's tree, whose origin is the middle of the ring. The player's mark is towards -Z, the red gate.
/// </summary>
public static class FightService
{
    /// <summary>From the middle of the ring to either boxer's mark.</summary>
    public const float MarkDistance = FightTimings.FightingDistance / 2;

    /// <summary>
    /// Reading this only makes an array of delegates, and the work happens when the caller runs
    /// them. The last one throws its value away, because reading FighterStateMachine.Shared is all
    /// it is there to do.
    /// </summary>
    public static Action[] Preparations =>
        [BoxerMeshes.Prepare, SoundBank.Prepare, () => _ = FighterStateMachine.Shared];

    /// <summary>
    /// The opponent's index is the player's own plus an offset of at least 1, wrapped by the number
    /// of champions: with 5 champions, a player on 4 and an offset of 2 give 6 % 5 = 1. It is drawn
    /// once per call, so the local, online and computer enemies in the cast all start from the same
    /// champion.
    /// </summary>
    public static SceneObject Build() => Build(Casting(PickOpponent()));

    /// <summary>
    /// The order of the arguments matters, since they are evaluated from the top and later ones use
    /// the out variables of earlier ones: the marks come before the finish controller and the
    /// manager, both controllers before the manager, and the cameras before their switcher.
    /// FightCanvas.Build and FightersRoot are passed uncalled, so canvas and root are not made
    /// along with this tree.
    /// </summary>
    public static SceneObject Build(FighterPrefabConfig cast) =>
        Node(
                "Fight",
                Marks(out var playerMark, out var opponentMark, out var posingMark),
                new FightKnockdownController().As(out var referee),
                new FightFinishController
                {
                    DummyStartPosition = posingMark,
                    DelayTimeCameraSwitchToResult = FightTuning.SecondsBeforeResult,
                }.As(out var finish),
                new FightSystemManager
                {
                    FightFinishController = finish,
                    FightKnockdownController = referee,
                    FightTime = FightTuning.FightSeconds,
                    ArenaSceneIndex = WorldIndex.Arena,
                    PlayerStartTransform = playerMark,
                    OpponentStartTransform = opponentMark,
                    IntroDummyStartTransform = posingMark,
                    FightCanvasSystem = FightCanvas.Build,
                    FightersRootPrefab = FightersRoot,
                    PrefabConfig = cast,
                },
                new PunchSlowMotion(),
                new Stock { Templates = [FightCanvas.Build, .. FloatingWords.All] },
                Node("Get-up game", new TapRecoveryGame(), new TapRecoveryGameAI()).Tagged(FightTags.TapRecoveryGame),
                FightCameras.Registry().As(out var cameras),
                new KnockdownCameraSwitcher { Cameras = cameras },
                Sounds()
            )
            .Tagged(FightTags.FightSystemManager);

    /// <summary>Where the two boxers start, and where a figure poses.</summary>
    public static SceneObject Marks(out SceneObject player, out SceneObject opponent, out SceneObject posing) =>
        Node(
            "Marks",
            player = Node("Player's mark").At(0, 0, -MarkDistance),
            opponent = Node("Opponent's mark").At(0, 0, MarkDistance).Turned(0, 180, 0),
            posing = Node("Posing mark").Turned(0, 180, 0)
        );

    /// <summary>Everybody who can appear in a fight against that champion.</summary>
    public static FighterPrefabConfig Casting(int opponent) =>
        new()
        {
            PlayerDesktopLocal = FighterRecipe.DesktopPlayer.Build,
            PlayerMobileLocal = FighterRecipe.PhonePlayer.Build,
            PlayerDesktopOnline = () => OnlineFighters.Own(FighterRecipe.DesktopPlayer),
            PlayerMobileOnline = () => OnlineFighters.Own(FighterRecipe.PhonePlayer),
            PlayerDummy = () => FighterRecipe.Figure.Build().With(Walker()),
            EnemyLocal = (FighterRecipe.Opponent(opponent) with { Tag = null }).Build,
            EnemyOnline = () => OnlineFighters.Opponent(opponent),
            EnemyAI = FighterRecipe.Computer(opponent).Build,
        };

    /// <summary>Any champion but the one whom the player fights as.</summary>
    private static int PickOpponent() =>
        (PlayerEntity.LocalBoxer(FightMode.Bot) + Dice.Range(1, Champions.All.Count)) % Champions.All.Count;

    /// <summary>
    /// Drives the posing figure in the entrances. IntroPaths works out its camera flights and the
    /// ends of its walks from the same EntranceWalkSpeed, so a separate speed here would let the
    /// figure drift out of the shot.
    /// </summary>
    private static PlayerIntroController Walker() =>
        new()
        {
            MoveSpeed = FightTimings.EntranceWalkSpeed,
            WalkAnimationName = FighterStates.EntranceWalks[0],
            IdleAnimationName = nameof(PlayerAnimationsEnum.Idle),
        };

    /// <summary>
    /// The pivots stand where the marks do, a full fighting distance apart, but the opponent's is
    /// not turned round as his mark is.
    /// </summary>
    private static SceneObject FightersRoot() =>
        Node(
            "Fighters",
            Node("Player's pivot").At(0, 0, -MarkDistance).As(out var playerPivot),
            Node("Opponent's pivot").At(0, 0, MarkDistance).As(out var opponentPivot),
            new FightersMovement { PlayerRoot = playerPivot, OpponentRoot = opponentPivot }
        );

    /// <summary>
    /// The roar has a node of its own and must be made before the bell, whose controller takes it
    /// as FightStartAudio. The bell's source has no clip, as the controller holds that in RingClip.
    /// Of these sources only the crowd is set to play as soon as it is enabled.
    /// </summary>
    private static SceneObject Sounds()
    {
        var bank = SoundBank.Shared;
        return Node(
            "Sounds",
            Node("Music", new AudioSource { Clip = bank.FightMusic, Loop = true }, new FightMainMusicController()),
            Node(
                "Crowd",
                new AudioSource
                {
                    Clip = bank.Crowd,
                    Loop = true,
                    PlayOnEnable = true,
                }
            ),
            new AudioSource { Clip = bank.Roar }
                .OnNode("Opening roar")
                .As(out var roar),
            Node("Bell", new AudioSource(), new FightSoundController { RingClip = bank.Bell, FightStartAudio = roar })
        );
    }
}
