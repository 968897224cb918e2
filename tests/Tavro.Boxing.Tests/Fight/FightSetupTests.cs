/*
 * Covers what a fight is built from: the chosen boxers, their bodies and statistics, the cameras
 * and slow motion. SetUp is used where the state before the first punch matters, and StartFight
 * where boxers must act. The selection lives in static properties that have to be set before SetUp
 * and are reset in Dispose. The camera tests set the screen size and device before the fight
 * begins, then switch through the roles and project points or words onto the screen.
 */
using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Templates.Fighters;
using Tavro.Boxing.Content.Tuning;
using Tavro.Boxing.Fight.Cameras;
using Tavro.Boxing.Fight.Effects;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Engine.Animation.Humanoid;
using Tavro.Engine.Devices;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Interface.Drawing;
using Tavro.Engine.Interface.Layout;

namespace Tavro.Boxing.Tests.Fight;

public sealed class FightSetupTests : RingTest
{
    public override void Dispose()
    {
        // The pick and the character are static, so without this reset they would decide the boxer
        // of a later test.
        QuickFightProperties.Initialize();
        PlayerProperties.SetSelectedCharacterInfo(0, "");
        base.Dispose();
    }

    [Theory]
    [InlineData(null, 3)]
    [InlineData(5, 5)]
    public void The_player_poses_and_fights_as_his_pick_or_else_his_own_boxer_with_full_bars(int? pick, int boxer)
    {
        QuickFightProperties.Initialize();
        // Boxer 3 is the player's own; a pick, where there is one, must win over him.
        PlayerProperties.SetSelectedCharacterInfo(3, "");
        if (pick is { } id)
            QuickFightProperties.SetQuickFightProperties(
                new()
                {
                    ChampionId = id,
                    ChampionName = "Pick",
                    ChampionModel = () => Node("Model"),
                    ChampionCountrySprite = Plate.Plain,
                    ChampionProfileSprite = Plate.Plain,
                }
            );
        // The fight is set up but not started, so the bars are read before anything can lower
        // them.
        SetUp();

        // The first model found is the one that poses; the one on Red's own object fights, and
        // both must be the same champion.
        Assert.Equal(Champions.All[boxer], Find.First<BoxerModel>()!.Champion);
        Assert.Equal(Champions.All[boxer], Red.Object.Require<BoxerModel>().Champion);
        var stats = ChampionStats.All[boxer].StatsData;
        Assert.Equal(
            (stats.MaxHealth, stats.MaxStamina, stats.MaxKnockdown),
            (Red.Health.CurrentHealth, Red.Stamina.CurrentStamina, Red.KnockdownRate.CurrentKnockdownRate)
        );
    }

    [Fact]
    public void A_figure_without_statistics_or_body_stands_quietly_and_refuses_an_unknown_skin()
    {
        var figure = FighterRecipe.Figure.Build().Spawn().Require<PlayerEntity>();
        // A few frames let the components update without statistics or a body, and any warning or
        // error they log fails the test.
        RunFrames(3);
        Assert.DoesNotContain(Logged, entry => entry.Level != LogLevel.Info);

        // Skin 6 lies outside the known bodies: it is refused with an error, and no body is put
        // on.
        figure.UpdateSelectedBody(6);
        AssertErrorLogged("Invalid skinID: 6");
        Assert.Null(figure.CurrentBody);
    }

    [Fact]
    public void A_new_body_punches_bruises_and_shows_one_impact_for_a_hit()
    {
        StartFight();
        // The bodies are changed after the start, so the punch and the bruises have to work on the
        // new ones.
        Red.UpdateSelectedBody(4);
        Blue.UpdateSelectedBody(1);
        // Scripted dice take chance out of the jab's outcome.
        Dice.Source = new ScriptedDice();
        RunFrames(2);

        Red.CombatSystem.LeftJab();
        RunUntil(() => Blue.DamageController.LastPunchResult is not null);
        RunFrames(2);

        Assert.Single(Impacts());
        Assert.True(Blue.Object.Require<BoxerModel>().Skin.Properties!.GetFloat("_BRUISES_FACTOR") > 0);

        var impact = Impacts().Single();
        RunSeconds(1);
        // The impact is switched off when it ends, not destroyed. The next hit must wake this same
        // object, so there is still only one.
        Assert.False(impact.IsActive);
        Red.CombatSystem.LeftJab();
        RunUntil(() => impact.IsActive, withinSeconds: 1);
        Assert.Single(Impacts());

        IEnumerable<SceneObject> Impacts() => Blue.Object.Require<EffectPool>().Object.Children;
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(450, 900)]
    public void No_camera_brings_a_word_to_the_side_nor_the_exchange_over_a_head(float width, float height)
    {
        const float Margin = 8;
        Device.Current.ScreenSize = new Vector2(width, height);
        // A screen narrower than it is high is treated as a handheld.
        Device.Current.Kind = width < height ? DeviceKind.Handheld : DeviceKind.Desktop;
        StartFight();
        foreach (var role in new[] { FightCameraType.Gameplay, FightCameraType.LeftHand, FightCameraType.RightHand })
        {
            FightCameraManager.Instance!.SwitchCamera(role);
            foreach (var words in Find.All<PlayerCombatPopUpController>())
                words.ShowBlockBreakPopUp();
            RunSeconds(0.3f);

            var places = Find.All<PlayerCombatPopUpObject>().Select(word => word.Image.Element.ScreenBounds).ToList();
            // Both words must really be on show, wider than 50, or the position checks below could
            // pass with nothing to see.
            Assert.Equal(2, places.Count(place => place.Size.X > 50));
            // The upper bound keeps the right edge inside too: on a screen 450 wide, a word of 100
            // may start anywhere from 8 to 342.
            Assert.All(places, place => Assert.InRange(place.Min.X, Margin, width - Margin - place.Size.X));
            if (role == FightCameraType.Gameplay)
                foreach (var head in new[] { Red, Blue }.Select(HeadOnScreen))
                    Assert.DoesNotContain(places, place => !place.Intersect(head).IsEmpty);
            // The words have time to go before the next camera shows its own.
            RunSeconds(2);
        }

        // Gives a square around the head as the gameplay camera sees it. Its half side is the
        // distance on screen between the centre and a point 0.12 to the camera's right, so it
        // grows and shrinks with the boxer's distance.
        Rect HeadOnScreen(PlayerEntity boxer)
        {
            var camera = FightCameraManager.Instance!.Cameras[FightCameraType.Gameplay];
            var head = boxer.AnimationHandler.Animator!.GetBone(HumanBone.Head)!.Position + 0.08f * Vector3.Up;
            var (centre, edge) = (
                camera.WorldToScreen(head, Device.Current.ScreenSize),
                camera.WorldToScreen(head + 0.12f * camera.Object.Right, Device.Current.ScreenSize)
            );
            var reach = new Vector2(edge.X - centre.X);
            return new Rect(centre.AsVector2() - reach, centre.AsVector2() + reach);
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(450, 900)]
    public void Every_camera_of_the_exchange_keeps_the_player_on_the_left(float width, float height)
    {
        Device.Current.ScreenSize = new Vector2(width, height);
        Device.Current.Kind = width < height ? DeviceKind.Handheld : DeviceKind.Desktop;
        StartFight();
        foreach (var role in new[] { FightCameraType.Gameplay, FightCameraType.LeftHand, FightCameraType.RightHand })
        {
            FightCameraManager.Instance!.SwitchCamera(role);
            RunSeconds(0.5f);
            var camera = FightCameraManager.Instance.Cameras[role];
            var (player, opponent) = (HeadOnScreen(Red), HeadOnScreen(Blue));
            // Screen X grows to the right, so the smaller value is further left.
            Assert.True(player < opponent, $"{role} shows the player at {player}, the opponent at {opponent}");

            float HeadOnScreen(PlayerEntity boxer) =>
                camera
                    .WorldToScreen(
                        boxer.AnimationHandler.Animator!.GetBone(HumanBone.Head)!.Position,
                        Device.Current.ScreenSize
                    )
                    .X;
        }
    }

    [Fact]
    public void One_camera_films_at_a_time_and_a_zoom_out_gives_its_lens_back()
    {
        SetUp();
        var cameras = FightCameraManager.Instance!;
        // The lens is noted before the cameras are switched, because the result camera changes it
        // while it zooms.
        var lens = cameras.Cameras[FightCameraType.Result].FieldOfView;
        foreach (var role in Enum.GetValues<FightCameraType>())
        {
            cameras.SwitchCamera(role);
            RunSeconds(1);
            // Cameras with a subject are left out; exactly one of the others may be on, and it
            // must be the one just asked for.
            Assert.Same(cameras.Cameras[role], Assert.Single(Find.All<Camera>(), camera => camera.Subject is null));
        }
        Assert.Equal(lens, cameras.Cameras[FightCameraType.Result].FieldOfView);
    }

    [Fact]
    public void Slow_motion_ends_by_the_real_clock_even_if_the_fight_is_gone()
    {
        SetUp();
        Manager.Object.Require<PunchSlowMotion>().StartSlowMotion();
        // The object that started the slow motion is gone at once, yet the time scale still has to
        // be restored.
        Manager.Object.Destroy();
        // The effect lasts about two real seconds. Counted in game time at half speed it would
        // take four, and the last check would fail.
        RunSeconds(1.9f);
        Assert.Equal(0.5f, Time.Scale);
        RunSeconds(0.2f);
        Assert.Equal(1, Time.Scale);
    }
}
