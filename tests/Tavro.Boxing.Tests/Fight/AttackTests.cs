/*
 * Plays out punches, dodges, guards and supers between Red, who obeys the keys, and Blue, and
 * reads the outcome from the last punch result, the stamina, the health and the animation state.
 * Most tests start a fight, issue a move and then run frames until the combat system reports that
 * the punch is over. One test swaps in a computer opponent with fixed chances, and the last checks
 * the deck of random outcomes alone, without a fight.
 */
using Tavro.Boxing.Content.Templates.Fighters;
using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Fight.Computer;
using Tavro.Boxing.Fight.Defence;
using Tavro.Engine.Input;

namespace Tavro.Boxing.Tests.Fight;

public sealed class AttackTests : RingTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_punch_lands_before_its_cooldown_ends_and_a_dodge_begun_with_it_still_holds(bool isTired)
    {
        StartFight();
        var (combat, movement) = (Red.CombatSystem, Blue.Object.Require<PlayerMovementSystem>());
        var hits = Count(combat.OnPunchHit);
        AttackActionResource[] punches =
        [
            Attacks.LeftJab,
            Attacks.LeftJabMiddle,
            Attacks.LeftHook,
            Attacks.LeftHookMiddle,
            Attacks.LeftUppercut,
            Attacks.RightCross,
            Attacks.RightCrossMiddle,
            Attacks.RightHook,
            Attacks.RightHookMiddle,
            Attacks.RightUppercut,
        ];
        foreach (var (index, punch) in punches.Index())
        {
            // Stamina is set anew for each punch, so the cost of the earlier ones cannot slow a
            // later one. The tired case starts each from zero, and the punch must still land.
            Red.Stamina.CurrentStamina = isTired ? 0 : Red.Stamina.MaxStamina;
            RunFrames();
            combat.Attack(punch.AttackActionData);
            // The first five punches come from the left hand and are dodged to the right; the
            // other five are dodged to the left.
            if (index < punches.Length / 2)
                movement.PerformDodgeRight();
            else
                movement.PerformDodgeLeft();
            RunUntil(() => !combat.IsPunchMoment);

            // A dodged punch still raises the hit event, so the count grows by one each round.
            Assert.Equal(index + 1, hits());
            Assert.True(Blue.DamageController.LastPunchResult!.IsDodge, punch.AttackActionData.AttackAnimName);
            // The dodge has to end before the next round can begin a new one.
            RunUntil(() => !movement.IsDodging);
        }
    }

    [Fact]
    public void One_punch_waits_in_the_queue_and_the_third_of_a_kind_costs_triple()
    {
        StartFight();
        List<float> costs = [];
        // The event carries no amount, so the cost is read from the last change, which is negative
        // for a reduction.
        Red.Stamina.ReduceEvent.Event += () => costs.Add(-Red.Stamina.LastAmountOfChange);
        var combat = Red.CombatSystem;

        // The first jab starts, the second waits, and the hook finds the queue taken and is
        // dropped, which is why it has no cost below.
        combat.LeftJab();
        combat.LeftJab();
        combat.RightHook();
        RunUntil(() => !combat.IsPunchMoment);
        // This is the third jab in a row and costs three times as much; the cross is of another
        // kind and has its plain price.
        combat.LeftJab();
        combat.RightCross();
        RunUntil(() => !combat.IsPunchMoment);

        var (jab, cross) = (
            Attacks.LeftJab.AttackActionData.StaminaCost,
            Attacks.RightCross.AttackActionData.StaminaCost
        );
        Assert.Equal([jab, jab, 3 * jab, cross], costs);
    }

    [Fact]
    public void A_super_needs_its_whole_cost_is_not_paid_twice_and_poisons_the_opponent_for_a_while()
    {
        StartFight();
        // This is one hundredth short of the 66.66 that the second super costs.
        Red.SuperPunch.Set(66.65f);
        Press(Key.Digit2);
        Assert.False(Red.CombatSystem.IsSuperPunchMoment);

        Red.SuperPunch.Set(100);
        RunFrames();
        Press(Key.Digit2);
        // A second super asked for during the first is neither started nor charged, so 33.34
        // points remain.
        Press(Key.Digit1);
        Assert.Equal(100 - 66.66f, Red.SuperPunch.CurrentPoints, 0.001f);

        RunUntil(() => !Red.CombatSystem.IsPunchMoment);
        var afterBlows = Blue.Health.CurrentHealth;
        // The poison must have run out within these ten seconds, since three more must take no
        // further health.
        RunSeconds(10);
        var afterPoison = Blue.Health.CurrentHealth;
        RunSeconds(3);
        Assert.True(afterPoison < afterBlows);
        Assert.Equal(afterPoison, Blue.Health.CurrentHealth);
        Assert.Equal(Red.Health.MaxHealth, Red.Health.CurrentHealth);
    }

    [Theory]
    [InlineData(Key.MouseLeft)]
    [InlineData(Key.A)]
    public void A_guard_released_during_a_punch_or_dodge_ends_and_one_that_is_held_shows_again(Key move)
    {
        StartFight();
        Input.ReportKey(Key.Space, isDown: true);
        RunFrames(2);
        Press(move);
        // This is long enough for the punch or dodge to end, after which the held guard has to
        // show again.
        RunSeconds(1.5f);
        Assert.Equal(("Blocking", true), (StateOf(Red), Red.IsBlocking));

        Press(move);
        // The key is released in the middle of the move: the animation state must stay as it is,
        // while the block itself drops at once.
        var state = StateOf(Red);
        Input.ReportKey(Key.Space, isDown: false);
        RunFrames();
        Assert.Equal((state, PlayerActionDirection.None), (StateOf(Red), Red.PlayerBlock.CurrentBlock));
        RunSeconds(1.5f);
        Assert.Equal(("Idle", false), (StateOf(Red), Red.IsBlocking));
    }

    [Fact]
    public void A_broken_guard_stays_down_although_its_key_is_held()
    {
        StartFight();
        // With this much penetration a plain jab breaks the guard.
        Blue.PlayerCurrentStats!.AttackPenetration = 100;
        Input.ReportKey(Key.Space, isDown: true);
        RunFrames(2);
        Blue.CombatSystem.LeftJab();
        RunSeconds(1.5f);
        Assert.True(Red.DamageController.LastPunchResult!.IsBlockBreak);
        Assert.Equal(PlayerActionDirection.None, Red.PlayerBlock.CurrentBlock);
    }

    [Theory]
    [InlineData(100, 0)]
    [InlineData(0, 100)]
    public void The_computer_dodges_to_the_safe_side_or_guards_the_quadrant_aimed_at(float dodge, float block)
    {
        StartFight(cast => cast with { EnemyAI = Computer });
        // With both statistics at zero, the outcome depends only on the dodge and block chances
        // given to the computer.
        Red.PlayerCurrentStats!.AttackPenetration = Blue.PlayerCurrentStats!.DefenseAvoidance = 0;
        foreach (var punch in new[] { Attacks.LeftJab, Attacks.RightCrossMiddle })
        {
            Red.CombatSystem.Attack(punch.AttackActionData);
            RunSeconds(1);
            var result = Blue.DamageController.LastPunchResult!;
            // The three flags are compared together, so a punch that was both dodged and blocked
            // would fail.
            Assert.Equal((false, dodge > 0, block > 0), (result.IsHit, result.IsDodge, result.IsBlocked));
            Assert.Equal(PlayerActionDirection.None, Blue.PlayerBlock.CurrentBlock);
        }

        SceneObject Computer()
        {
            var boxer = FighterRecipe.Opponent(2).Build();
            // The stock block system is taken off first, so that the boxer has only the computer's
            // version added below.
            boxer.Require<PlayerBlockSystem>().Remove();
            // A cooldown of nine seconds and no answering attacks keep the computer's own punches
            // from disturbing the two that are tested.
            return boxer.With(
                new AiPlayerBlockSystem(),
                new AI_CombatController
                {
                    Attacks = [Attacks.LeftJab],
                    PunchCooldownMin = 9,
                    PunchCooldownMax = 9,
                    DodgeChance = dodge,
                    BlockChance = block,
                    AttackResponseChance = 0,
                }
            );
        }
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(3.5f, 4)]
    [InlineData(12, 10)]
    public void Every_pass_through_a_deck_holds_the_same_successes(float rate, int successes)
    {
        // The rate is the number of successes in a deck of ten: 0.5 rounds to 0, 3.5 rounds to 4,
        // and 12 is held to the ten cards there are.
        var deck = new PredictableRandom(rate, deckSize: 10);
        for (var pass = 0; pass < 3; pass++)
            Assert.Equal(successes, Enumerable.Range(0, 10).Count(_ => deck.GetNext()));
    }
}
