/*
 * Checks how one punch becomes an outcome, a loss of health and a loss of the knockdown bar. The
 * constructor gives the attacker Red and the defender Blue round stats. A test then sets Blue's
 * guard or dodge, may put scripted rolls into Dice.Source, and calls Throw, which sends the punch
 * through Blue's DamageController. Describe turns the flags of the result into words to compare.
 * Rolls are drawn in a fixed order, so the order of the numbers in a row matters.
 */
using Tavro.Boxing.Fight.Combat;
using static Tavro.Boxing.Fight.Combat.PlayerActionDirection;

namespace Tavro.Boxing.Tests.Fight;

public sealed class PunchOutcomeTests : RingTest
{
    /// <summary>
    /// Tests that need a direction copy this with a with expression, so the shared value stays as
    /// it is. The bar loses KnockdownPoint to an open hit or a broken guard, and
    /// KnockdownPointInBlock to a guard that holds, even when the damage is avoided: 10 and 4 in
    /// the rows below.
    /// </summary>
    private static readonly AttackActionData Hook = new()
    {
        AttackType = AttackType.Heavy,
        Modifier = 2,
        Accuracy = 10,
        IsCrit = true,
        StunDuration = 1,
        KnockdownPoint = 10,
        KnockdownPointInBlock = 4,
        KnockdownMultiplier = 0.5f,
    };

    // The punch is worth 100. It hits below 0.7, is critical below 0.1, and a guard halves it and takes a fifth off.
    public PunchOutcomeTests()
    {
        // The boxers exist only once the fight has been set up, so their stats have to be changed
        // after this call.
        StartFight();
        var (offence, defence) = (Red.PlayerCurrentStats!, Blue.PlayerCurrentStats!);
        (offence.AttackPower, offence.AttackAccuracy, offence.AttackPenetration) = (50, 80, 5);
        (offence.AttackCritChance, offence.AttackCritRate, offence.DefenseDurability) = (10, 2, 40);
        (defence.DefenseAvoidance, defence.DefenseProtection, defence.DefenseDurability) = (20, 50, 20);
    }

    /// <summary>
    /// The guarded rows come in pairs that bracket the chance of a break: between 0.04 and 0.06
    /// when the guard matches the aim, between 0.29 and 0.31 on the other side at the same height,
    /// and between 0.54 and 0.56 at the wrong height. A critical doubles the damage, from 100 to
    /// 200 in the open and from 28 to 56 behind a guard.
    /// </summary>
    [Theory]
    // Open: the hit roll, then the critical roll.
    [InlineData(LeftTop, None, None, new[] { 0.69f, 0.11f }, "hit", 100, 10)]
    [InlineData(LeftTop, None, None, new[] { 0.69f, 0.09f }, "hit critical", 200, 10)]
    [InlineData(LeftTop, None, None, new[] { 0.71f }, "miss", 0, 0)]
    // Dodging: no hit roll. One side escapes, and the other walks into it.
    [InlineData(LeftTop, None, Right, new float[0], "miss dodge", 0, 0)]
    [InlineData(RightBottom, None, Left, new float[0], "miss dodge", 0, 0)]
    [InlineData(Left, None, Right, new float[0], "miss dodge", 0, 0)]
    [InlineData(LeftTop, None, Left, new[] { 0.99f }, "hit", 100, 10)]
    [InlineData(Right, None, Right, new[] { 0.09f }, "hit critical", 200, 10)]
    // Guarding: the break roll, the avoidance roll, then the critical roll.
    [InlineData(LeftTop, LeftTop, None, new[] { 0.06f, 0.21f, 0.11f }, "blocked", 28, 4)]
    [InlineData(LeftTop, LeftTop, None, new[] { 0.04f, 0.21f, 0.11f }, "hit break blocked", 60, 10)]
    [InlineData(LeftTop, LeftTop, None, new[] { 0.06f, 0.21f, 0.09f }, "critical blocked", 56, 4)]
    [InlineData(LeftTop, LeftTop, None, new[] { 0.06f, 0.19f }, "blocked dodge", 0, 4)]
    [InlineData(LeftTop, RightTop, None, new[] { 0.31f, 0.21f, 0.11f }, "blocked", 28, 4)]
    [InlineData(LeftTop, RightTop, None, new[] { 0.29f, 0.21f, 0.11f }, "hit break blocked", 60, 10)]
    [InlineData(LeftTop, LeftBottom, None, new[] { 0.56f, 0.21f, 0.11f }, "blocked", 20, 4)]
    [InlineData(LeftTop, LeftBottom, None, new[] { 0.54f, 0.21f, 0.11f }, "hit break blocked", 60, 10)]
    public void A_punch_meets_guard_dodge_and_dice(
        PlayerActionDirection aim,
        PlayerActionDirection guard,
        PlayerActionDirection dodge,
        float[] rolls,
        string outcome,
        float damage,
        float knockdownPoints
    )
    {
        (Blue.PlayerBlock.CurrentBlock, Blue.PlayerDodge.CurrentDodge) = (guard, dodge);
        // The -1 stays if the event never comes, which fails the check just as leftover rolls do.
        var (dice, unusedAtResult) = (new ScriptedDice(rolls), -1);
        // Counted at the event, because later draws from the same dice could use up rolls that the
        // outcome itself had left.
        Blue.DamageController.OnCalculatePunchEvent.Event += () => unusedAtResult = dice.Unused;
        Dice.Source = dice;

        Throw(Hook with { AttackDirection = aim });

        var result = Blue.DamageController.LastPunchResult!;
        Assert.Equal(outcome, Describe(result));
        Assert.Equal(0, unusedAtResult);
        Assert.Equal(damage, Blue.Health.MaxHealth - Blue.Health.CurrentHealth, 0.01f);
        Assert.Equal(
            knockdownPoints,
            Blue.KnockdownRate.MaxKnockdownRate - Blue.KnockdownRate.CurrentKnockdownRate,
            0.01f
        );
        // A guard that held stays up and a broken one drops to None. The dodge is spent whether or
        // not it worked.
        Assert.Equal(result.IsBlockBreak ? None : guard, Blue.PlayerBlock.CurrentBlock);
        Assert.Equal(None, Blue.PlayerDodge.CurrentDodge);
    }

    [Fact]
    public void Each_hit_takes_more_of_the_bar_by_the_attackers_durability()
    {
        // With no script each roll is 0.5, which is under 0.7 and over 0.1, so both punches are
        // plain hits. The first takes 10 from the bar and the second 13.
        Dice.Source = new ScriptedDice();
        Throw(Hook);
        Throw(Hook);
        Assert.Equal(Blue.KnockdownRate.MaxKnockdownRate - 10 - 13, Blue.KnockdownRate.CurrentKnockdownRate, 0.01f);
    }

    [Fact]
    public void A_super_punch_ignores_the_guard_and_even_a_boxer_who_takes_no_damage()
    {
        (Blue.PlayerBlock.CurrentBlock, Blue.IsNoDamageble) = (LeftBottom, true);
        Throw(Hook);
        Assert.Equal(Blue.Health.MaxHealth, Blue.Health.CurrentHealth);

        // Guard and immunity are both still set from above, yet this punch takes 50, the same
        // figure as Red's attack power.
        Throw(Attacks.SelectedSuperAttack_1.SpecialSkillData.AttackActionResource.AttackActionData);
        Assert.Equal(Blue.Health.MaxHealth - 50, Blue.Health.CurrentHealth);
        Assert.Equal(0, Blue.SuperPunch.CurrentPoints);
    }

    /// <summary>
    /// The words follow the order of this list, so an expected outcome must keep to it: a hit
    /// through a broken guard reads "hit break blocked", never "blocked hit break".
    /// </summary>
    private static string Describe(CombatResult result) =>
        string.Join(
            ' ',
            new (bool IsSet, string Name)[]
            {
                (result.IsHit, "hit"),
                (result.IsCritical, "critical"),
                (result.IsBlockBreak, "break"),
                (result.IsBlocked, "blocked"),
                (result.IsMiss, "miss"),
                (result.IsDodge, "dodge"),
            }
                .Where(flag => flag.IsSet)
                .Select(flag => flag.Name)
        );

    /// <summary>
    /// The order matters, as GetHitFromLastPunch works from the punch that ReceivePunch has just
    /// taken in.
    /// </summary>
    private void Throw(AttackActionData attack)
    {
        Blue.DamageController.ReceivePunch(attack);
        Blue.DamageController.GetHitFromLastPunch();
    }
}
