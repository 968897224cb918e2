/*
 * Builds the tutorial's tree from the fight's marks, its own shorter set of cameras, and one
 * screen for each of the three shots. A single camera manager is shared by the tutorial's manager
 * and the components that tie screens to shots, so both follow the same current shot. The boxers
 * are passed as delegates that adapt the ordinary recipes: the pupil loses his supers, and the
 * partner gets his own health.
 */
using Tavro.Boxing.Content.Screens.Fight;
using Tavro.Boxing.Content.Screens.Tutorial;
using Tavro.Boxing.Content.Templates.Fighters;
using Tavro.Boxing.Core;
using Tavro.Boxing.Fight.Cameras;
using Tavro.Boxing.Fight.Controls;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Tutorial;
using Tavro.Boxing.World;

namespace Tavro.Boxing.Content.Templates.Fights;

/// <summary>The tutorial's tree, which has the same origin and marks as a fight's.</summary>
public static class TutorialService
{
    /// <summary>The champion who stands still to be hit.</summary>
    private const int Partner = 2;

    public static SceneObject Build()
    {
        var (desktop, phone) = (FightCameras.Tutorial(isMobile: false), FightCameras.Tutorial(isMobile: true));
        var cameras = new FightTutorialCameraManager { PcCamerasData = desktop, MobileCamerasData = phone };
        // Hangs the screen, switched off, beneath the node that carries the component. With both
        // on one node, hiding the screen would switch off the very component that has to show it
        // again.
        ShownDuringShot During(FightCameraType shot, SceneObject screen) =>
            new ShownDuringShot
            {
                Cameras = cameras,
                Shot = shot,
                Screen = screen,
            }
                .OnNode($"During {shot}")
                .With(screen.Inactive());

        // Both camera sets go into the tree, though the manager keeps them in separate lists for
        // desktop and phone. SkipTutorial is read here, as the tree is built.
        return Node(
            "Tutorial",
            FightService.Marks(out var playerMark, out var opponentMark, out var posingMark),
            cameras.OnNode("Cameras").With([.. desktop.Concat(phone).Select(data => data.Camera)]),
            During(FightCameraType.Intro, TutorialTitles.Welcome()),
            During(FightCameraType.Gameplay, FightDisplay.Build(isPractice: true)),
            During(FightCameraType.Result, TutorialTitles.Farewell()),
            new FightTutorialSystemManager
            {
                ShouldPlayIntro = true,
                ShouldLoadArena = true,
                SkipTutorial = GameSettings.Current.SkipTutorial,
                ArenaSceneIndex = WorldIndex.Arena,
                CameraManager = cameras,
                PrefabPlayerPC = () => Pupil<PlayerInputPC>(FighterRecipe.DesktopPlayer),
                PrefabPlayerMobile = () => Pupil<PlayerInputMobile>(FighterRecipe.PhonePlayer),
                PrefabBoxerAI = SparringPartner,
                PrefabIntroDummy = () => FighterRecipe.Figure.Build().With(new IntroPose()),
                IntroDummyTransform = posingMark,
                PlayerStartTransform = playerMark,
                OpponentStartTransform = opponentMark,
                FightTutorialUIManagerPrefab = () => TutorialOverlay.Build().With(new FightManagerRequest()),
            }
        );
    }

    /// <summary>
    /// TInput has to be the input component that the recipe's boxer carries, which is why Build
    /// pairs PlayerInputPC with the desktop recipe and PlayerInputMobile with the phone one. The
    /// with expression changes a copy, so fights keep their supers.
    /// </summary>
    private static SceneObject Pupil<TInput>(FighterRecipe recipe)
        where TInput : Component
    {
        var boxer = (recipe with { HasSupers = false }).Build();
        return boxer.With(
            new Pupil { Input = boxer.Require<TInput>(), AimDial = boxer.FindChild(AimOverlay.DialName) }
        );
    }

    private static SceneObject SparringPartner()
    {
        // Partner is an index into the full roster. The stats are cloned before MaxHealth is set,
        // because a with expression alone would still share them with the roster's champion and
        // change his health elsewhere.
        var champion = FighterBodies.Roster[Partner];
        var stats = champion.PlayerStats.StatsData.Clone();
        stats.MaxHealth = FightTutorialSystemManager.OpponentsHealth;
        var partner = champion with { PlayerStats = new PlayerStatsResource(stats) };
        // The recipe's roster now has one entry, so the partner's index is 0 here and no longer 2.
        return (FighterRecipe.Opponent(0) with { Roster = [partner] }).Build();
    }
}
