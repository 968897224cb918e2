/*
 * Drives the computer's boxer from two sides: OnUpdate throws a random punch whenever its time has
 * come, and the player's attack events bring reactions. The start of an attack may bring a dodge,
 * a guard or both, and its end lowers the guard and schedules a possible super attack and a
 * possible punch. OnStart sets the first punch time and begins waiting for the fight, and only
 * after that wait are the events heard. Timed punches and answers share _nextPunchTime, so either
 * one restarts the cooldown.
 */
using Tavro.Boxing.Core;
using Tavro.Boxing.Fight.Attacks;
using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Fight.Defence;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Fight.Flow;
using static Tavro.Boxing.Fight.Computer.ChanceUtility;

namespace Tavro.Boxing.Fight.Computer;

/// <summary>
/// The computer's mind: it punches to a loose rhythm, may dodge or guard each of the player's punches, and may answer
/// it. Chances are in percent, and times in game seconds.
/// </summary>
public sealed class AI_CombatController : FighterPart
{
    private const float EarliestFirstPunch = 3;
    private const float LatestFirstPunch = 6;

    /// <summary>
    /// Null until WatchThePlayer finds the player. It is set before the listeners are added, which
    /// is why OnStartAttackEvent may use it without a check.
    /// </summary>
    private PlayerCombatSystem? _opponentCombat;
    private float _nextPunchTime;

    public required IReadOnlyList<AttackActionResource> Attacks { get; init; }
    public required float PunchCooldownMin { get; init; }
    public required float PunchCooldownMax { get; init; }
    public float TimeBeforeAttackResponse { get; init; } = 0.6f;
    public float DodgeChance { get; init; } = 50;
    public float BlockChance { get; init; } = 50;
    public float AttackResponseChance { get; init; } = 50;
    public float SuperAttack1Chance { get; init; } = 20;
    public float SuperAttack2Chance { get; init; } = 10;
    public float SuperAttack3Chance { get; init; } = 10;

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    private PlayerBlockSystem Guard => field ??= Player.Object.Require<PlayerBlockSystem>();
    private PlayerMovementSystem Movement => field ??= Player.Object.Require<PlayerMovementSystem>();

    /// <summary>
    /// Each roll is made only if the one before failed, so the later chances shrink: with 20, 10
    /// and 10 they come to 20, 8 and 7.2 percent, leaving 64.8 percent for no super attack.
    /// </summary>
    public void SuperAttack()
    {
        if (RollChance(SuperAttack1Chance))
            Player.CombatSystem.DoSelectedSuperAttack_1();
        else if (RollChance(SuperAttack2Chance))
            Player.CombatSystem.DoSelectedSuperAttack_2();
        else if (RollChance(SuperAttack3Chance))
            Player.CombatSystem.DoSelectedSuperAttack_3();
    }

    public void AttackImmediately()
    {
        if (RollChance(AttackResponseChance))
            ThrowAnyPunch();
    }

    // Counted from the bell. Counted from its creation before the intro, the first punch would come with the bell.
    protected override void OnStart()
    {
        _nextPunchTime = Time.Now + Dice.Range(EarliestFirstPunch, LatestFirstPunch);
        WatchThePlayer().Forget();
    }

    protected override void OnUpdate()
    {
        if (Player.Health.CurrentHealth > 0 && Time.Now > _nextPunchTime)
            ThrowAnyPunch();
    }

    protected override void OnDisable()
    {
        // The delayed answers are cancelled along with the listeners, or one scheduled just before
        // would still be thrown after disabling.
        StopListening();
        CancelCalls(SuperAttack);
        CancelCalls(AttackImmediately);
    }

    private async Task WatchThePlayer()
    {
        var fight = await DIContainer.GetService<FightSystemManager>();
        // The part may have stopped during the wait, and listening then would come after OnDisable
        // had already cleaned up.
        if (!IsRunning || fight.PlayerEntity is not { } opponent)
            return;
        _opponentCombat = opponent.CombatSystem;
        Listen(_opponentCombat.OnStartAttack, OnStartAttackEvent);
        Listen(_opponentCombat.OnEndAttack, OnEndAttackEvent);
    }

    private void ThrowAnyPunch()
    {
        var attack = Dice.Pick(Attacks);
        // Counted from this punch, whether it was timed or an answer, so an answer also puts off
        // the next timed punch.
        _nextPunchTime = Time.Now + Dice.Range(PunchCooldownMin, PunchCooldownMax);
        Player.CombatSystem.Attack(attack.AttackActionData);
    }

    private void OnStartAttackEvent()
    {
        // Dodge and guard are rolled separately, so at 50 percent each both happen a quarter of
        // the time.
        if (RollChance(DodgeChance))
        {
            // The player's aim is in his own view, while EscapeFrom expects the defender's. An
            // attack without a way out matches no case and brings no dodge.
            var incoming = CombatCalculator.NormalizeDirection(_opponentCombat!.CurrentAttackData.AttackDirection);
            switch (CombatCalculator.EscapeFrom(incoming))
            {
                case PlayerActionDirection.Left:
                    Movement.PerformDodgeLeft();
                    break;
                case PlayerActionDirection.Right:
                    Movement.PerformDodgeRight();
                    break;
            }
        }

        if (RollChance(BlockChance))
            Guard.StartBlock();
    }

    private void OnEndAttackEvent()
    {
        // The guard may never have gone up, as raising it was left to chance.
        if (Guard.IsHeld)
            Guard.EndBlock();
        CallAfter(TimeBeforeAttackResponse, SuperAttack);
        CallAfter(TimeBeforeAttackResponse, AttackImmediately);
    }
}
