/*
 * Names a boxer's moves and feeds them into the combat system. An ordinary punch goes to Attack,
 * which throws it, queues it, taunts a fallen opponent instead, or ignores it. A super attack goes
 * to TrySuperAttack, which takes its cost from the super-punch points only when the attack is
 * allowed. The directional getters throw nothing: they only pick the punch for an aim.
 */
using Tavro.Boxing.Fight.Combat;

namespace Tavro.Boxing.Fight.Attacks;

// The moves by name, for the controls and the computer to call.
public partial class PlayerCombatSystem
{
    /// <summary>
    /// Slightly under a third of 100, so three attacks from the first slot fit into 100 points: 3 ×
    /// 33.33 = 99.99.
    /// </summary>
    public const float SuperAttackCost1 = 33.33f;
    public const float SuperAttackCost2 = 66.66f;
    public const float SuperAttackCost3 = 100;

    public void LeftJab() => Attack(Attacks.LeftJab);

    public void LeftJabMiddle() => Attack(Attacks.LeftJabMiddle);

    public void RightCross() => Attack(Attacks.RightCross);

    public void RightCrossMiddle() => Attack(Attacks.RightCrossMiddle);

    public void LeftHook() => Attack(Attacks.LeftHook);

    public void LeftHookMiddle() => Attack(Attacks.LeftHookMiddle);

    public void RightHook() => Attack(Attacks.RightHook);

    public void RightHookMiddle() => Attack(Attacks.RightHookMiddle);

    public void LeftUppercut() => Attack(Attacks.LeftUppercut);

    public void RightUppercut() => Attack(Attacks.RightUppercut);

    public void DoSelectedSuperAttack_1() => TrySuperAttack(Attacks.SelectedSuperAttack_1, SuperAttackCost1);

    public void DoSelectedSuperAttack_2() => TrySuperAttack(Attacks.SelectedSuperAttack_2, SuperAttackCost2);

    public void DoSelectedSuperAttack_3()
    {
        // The event follows only an accepted attack; a refusal spends no points and raises
        // nothing.
        if (TrySuperAttack(Attacks.SelectedSuperAttack_3, SuperAttackCost3))
            OnDoSelectedSuperAttack3.Call();
    }

    public AttackActionResource? LeftGetTwoDirectionalLightAttack(PlayerActionDirection aim) =>
        ByHeight(aim, Attacks.LeftJab, Attacks.LeftJabMiddle);

    public AttackActionResource? RightGetTwoDirectionalLightAttack(PlayerActionDirection aim) =>
        ByHeight(aim, Attacks.RightCross, Attacks.RightCrossMiddle);

    public AttackActionResource? LeftGetTwoDirectionalHeavyAttack(PlayerActionDirection aim) =>
        ByHeight(aim, Attacks.LeftHook, Attacks.LeftHookMiddle);

    public AttackActionResource? RightGetTwoDirectionalHeavyAttack(PlayerActionDirection aim) =>
        ByHeight(aim, Attacks.RightHook, Attacks.RightHookMiddle);

    /// <summary>
    /// An aim in neither a top nor a bottom quadrant gives null, which the caller must expect.
    /// </summary>
    private static AttackActionResource? ByHeight(
        PlayerActionDirection aim,
        AttackActionResource head,
        AttackActionResource body
    ) =>
        aim.IsTopQuadrant ? head
        : aim.IsBottomQuadrant ? body
        : null;
}
