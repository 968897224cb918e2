/*
 * Tests the fighters' body clips by measuring bones: punches and super attacks must land, feet
 * stay planted, joints not flip and falls end flat. The punch test spawns full champions and lets
 * frames run, so that the hit event is tested too; the other tests that play clips step bare
 * figures by hand. Opponent sets up the man to be hit, and Knuckles, OffTheHead and OffTheRibs
 * turn poses into distances in metres for the limits to judge.
 */
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Clips;
using Tavro.Boxing.Content.Templates.Fighters;
using Tavro.Boxing.Fight.Animation;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Engine.Animation.Humanoid;
using Tavro.Engine.Animation.States;
using static Tavro.Boxing.Fight.Animation.PlayerAnimationsEnum;
using static Tavro.Engine.Animation.Humanoid.HumanBone;

namespace Tavro.Boxing.Tests.Content.Clips;

public sealed class FighterClipTests : EngineTest
{
    /// <summary>
    /// The head counts as a ball of this radius, 11 cm, round BoxerRig.SkullCentre.
    /// </summary>
    private const float SkullRadius = 0.11f;

    private static readonly AnimatorLayer Body = FighterStateMachine.Shared.Layers[0];

    /// <summary>
    /// xUnit makes a new instance for each test, so no pose carries over from one test to another.
    /// </summary>
    private readonly Figure _fighter = new(FighterStateMachine.Shared);

    private static IEnumerable<string> States => Body.States.Select(state => state.Name);

    [Fact]
    public void Every_numbered_state_has_a_motion_of_its_own()
    {
        var states = Enum.GetValues<PlayerAnimationsEnum>()
            .Select(id => (Name: $"{id}", State: Body.Find((int)id)))
            .ToList();

        // Spaces count as underscores, so a state named "Short cross Attack" matches
        // Short_cross_Attack.
        Assert.All(states, entry => Assert.Equal(entry.Name, entry.State?.Name.Replace(' ', '_')));
        // The head's rotations in the first clip serve as a fingerprint: two states that shared a
        // clip would give equal strings.
        Assert.Distinct(
            states.Select(entry => string.Concat(entry.State!.Motion.Clips[0].Tracks[(int)Head].Rotations))
        );
    }

    [Fact]
    public void Each_punch_of_each_champion_hits_once_with_the_glove_on_the_head_or_the_ribs()
    {
        (PlayerAnimationsEnum State, PunchTiming Timing)[] punches =
        [
            (LeftJabTop, FightTimings.Jab),
            (LeftJabBottom, FightTimings.BodyJab),
            (RightCrossTop, FightTimings.Cross),
            (RightCrossBottom, FightTimings.BodyCross),
            (LeftHookTop, FightTimings.Hook),
            (LeftHookBottom, FightTimings.BodyHook),
            (RightHookTop, FightTimings.Hook),
            (RightHookBottom, FightTimings.BodyHook),
            (LeftUppercut, FightTimings.Uppercut),
            (RightUppercut, FightTimings.Uppercut),
        ];
        // Not advanced in this test, so each champion is measured against the same pose.
        var opponent = Opponent();
        for (var champion = 0; champion < Champions.All.Count; champion++)
        {
            var entity = FighterRecipe.Opponent(champion).Build().Spawn().Require<PlayerEntity>();
            entity.Init();
            RunFrames();
            var fighter = new Figure(entity.AnimationHandler.Animator!);
            List<(float Time, Vector3 Left, Vector3 Right)> hits = [];
            // The knuckles are read inside the event, as the arm has moved on by the time
            // RunSeconds returns.
            entity.CombatSystem.OnPunchHit.Event += () =>
                hits.Add((Time.Now, Knuckles(fighter, LeftHand), Knuckles(fighter, RightHand)));

            Assert.All(
                punches,
                punch =>
                {
                    var (name, start) = ($"{punch.State}", Time.Now);
                    hits.Clear();
                    entity.AnimationHandler.SetAnimationName(name);
                    // Runs 0.1 s past the end, so that a second hit would be caught and the punch
                    // is over when IsPunching is read.
                    RunSeconds(punch.Timing.Length + 0.1f);

                    var hit = Assert.Single(hits);
                    var glove = name.StartsWith("Left") ? hit.Left : hit.Right;
                    // The hit can come only on a frame, hence a tolerance of one and a half
                    // frames.
                    Assert.Equal(punch.Timing.Hit, hit.Time - start, 1.5f * FrameSeconds);
                    // Below zero the glove is inside the skull, which is allowed up to 8 cm. The
                    // ribs give plain distances, which cannot be negative.
                    Assert.InRange(
                        name.EndsWith("Bottom") ? OffTheRibs(opponent, glove) : OffTheHead(opponent, glove),
                        -0.08f,
                        0.07f
                    );
                    Assert.False(entity.IsPunching);
                }
            );
            entity.Object.DestroyNow();
        }
    }

    [Fact]
    public void Each_blow_of_a_super_attack_finds_the_reeling_opponent_and_moves_him()
    {
        (PlayerAnimationsEnum Attack, PlayerAnimationsEnum Reaction, ComboTiming Timing)[] combos =
        [
            (Short_cross_Attack, Short_Cross_Hit, FightTimings.ShortCross),
            (Swing_Destroyer_Attack, Swing_Destroyer_Hit, FightTimings.SwingDestroyer),
            (Hurricane_combo_Attack, Hurricane_combo_Hit, FightTimings.Hurricane),
        ];
        var opponent = Opponent();
        foreach (var (attack, reaction, timing) in combos)
        {
            Assert.All(
                timing.Hits,
                hit =>
                {
                    // Both men are put at the same point of their paired clips. Advancing by 0
                    // poses the bones without moving time on.
                    _fighter.Animator.Play((int)attack, hit);
                    _fighter.Animator.Advance(0);
                    opponent.Animator.Play((int)reaction, hit);
                    opponent.Animator.Advance(0);
                    Vector3[] gloves = [Knuckles(_fighter, LeftHand), Knuckles(_fighter, RightHand)];
                    Assert.InRange(
                        gloves.Min(glove => MathF.Min(OffTheHead(opponent, glove), OffTheRibs(opponent, glove))),
                        -0.04f,
                        0.05f
                    );

                    // The blow must show: the chest has to turn by more than 5° in the 0.08 s
                    // after it.
                    var chest = opponent[Chest].Rotation;
                    opponent.Animator.Advance(0.08f);
                    Assert.True(chest.AngleTo(opponent[Chest].Rotation) > 5);
                }
            );
        }
    }

    [Fact]
    public void Standing_feet_stay_on_the_floor_and_do_not_slide()
    {
        // Prefixes of state names, so "Knockdown" also leaves out Knockdown_GetUp.
        string[] offTheirFeet = ["Knockdown", "Death", "Walk"];
        Assert.All(
            States.Where(state => !offTheirFeet.Any(state.StartsWith)),
            state =>
            {
                Vector3[] before = [];
                foreach (var seconds in _fighter.Play(state))
                {
                    Vector3[][] soles = [_fighter.Sole(LeftFoot), _fighter.Sole(RightFoot)];
                    var lowest = soles.SelectMany(sole => sole).Min(point => point.Y);
                    Assert.True(
                        lowest is > -0.005f and < 0.065f,
                        $"The lower foot is at {lowest} m after {seconds} s."
                    );

                    Vector3[] balls = [soles[0][1], soles[1][1]];
                    // On the first step there is nothing to pair with, so Zip yields nothing. A
                    // ball under 2 mm at both ends of a step counts as planted and must move less
                    // than 3 mm in that 1/60 s.
                    foreach (
                        var (from, to) in before
                            .Zip(balls)
                            .Where(ball => ball.First.Y < 0.002f && ball.Second.Y < 0.002f)
                    )
                        Assert.True(Vector3.Distance(from, to) < 0.003f, $"A foot slides after {seconds} s.");
                    before = balls;
                }
            }
        );
    }

    [Fact]
    public void No_joint_flips_or_sinks_into_the_canvas() =>
        Assert.All(
            States,
            state =>
            {
                Quaternion[] before = [];
                foreach (var seconds in _fighter.Play(state, step: 0.01f))
                {
                    foreach (var bone in BoxerRig.Bones)
                    {
                        Assert.True(_fighter[bone].Position.Y > 0.015f, $"{bone} is in the canvas after {seconds} s.");
                        // Indexing by the enum value works only while BoxerRig.Bones lists the
                        // bones in the order of HumanBone, from 0. The first step has nothing to
                        // compare with and counts as no turn.
                        var turn = before.Length == 0 ? 0 : before[(int)bone].AngleTo(_fighter[bone].LocalRotation);
                        Assert.True(turn < 35, $"{bone} jumps by {turn}° after {seconds} s.");
                    }
                    before = [.. BoxerRig.Bones.Select(bone => _fighter[bone].LocalRotation)];
                }
            }
        );

    [Fact]
    public void Falls_end_flat_and_stay_down_and_all_that_is_over_returns_to_idle()
    {
        string[] keptUp = ["Idle", "Blocking", "Walk", "Win", "Lose"];
        Assert.All(
            States.Where(state => !keptUp.Any(state.StartsWith)),
            state =>
            {
                _fighter.Animator.Play(state);
                _fighter.Animator.Advance(4);
                _fighter.Animator.Advance(4);
                // Getting up shares the prefix of the knockdowns but ends on the feet, so it
                // belongs with the states that return to idle.
                if (state != nameof(Knockdown_GetUp) && (state.StartsWith("Knockdown") || state.StartsWith("Death")))
                    Assert.All([Hips, Chest, Head], bone => Assert.InRange(_fighter[bone].Position.Y, 0.08f, 0.2f));
                else
                    Assert.Equal((int)Idle, _fighter.Animator.GetCurrentState().Id);
            }
        );
    }

    private static Figure Opponent()
    {
        var opponent = new Figure(FighterStateMachine.Shared);
        // Stands at fighting distance along Z, turned half round to face the attacker.
        opponent.Animator.At(0, 0, FightTimings.FightingDistance).Turned(0, 180, 0);
        return opponent;
    }

    private static Vector3 Knuckles(Figure figure, HumanBone hand) => figure[hand].ToWorld(BoxerRig.Knuckles(hand));

    /// <summary>
    /// The nearer of the skull's surface and the chin. A glove 15 cm from the centre and 2 cm from
    /// the chin gives min(0.04, 0.02) = 0.02; one 5 cm from the centre gives -0.06.
    /// </summary>
    private static float OffTheHead(Figure figure, Vector3 point) =>
        MathF.Min(
            Vector3.Distance(figure[Head].ToWorld(BoxerRig.SkullCentre), point) - SkullRadius,
            Vector3.Distance(figure[Head].ToWorld(BoxerRig.Chin), point)
        );

    /// <summary>
    /// Distance to the nearest of three spots: the right ribs, their mirror image and the solar
    /// plexus.
    /// </summary>
    private static float OffTheRibs(Figure figure, Vector3 point) =>
        new[] { BoxerRig.RightRibs, BoxerRig.Mirror(BoxerRig.RightRibs), BoxerRig.SolarPlexus }.Min(spot =>
            Vector3.Distance(figure[Chest].ToWorld(spot), point)
        );
}
