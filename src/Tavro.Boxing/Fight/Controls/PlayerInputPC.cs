/*
 * Polls the keys and mouse buttons once a frame and passes what it finds to the movement, block
 * and combat systems. Dodges and the guard are checked independently, so they can share a frame
 * with an attack. Supers come next as a chain in which the first pressed key wins, and a frame
 * with a super throws no ordinary punch. Otherwise Punch turns the current aim and the held
 * modifier into a left and a right attack.
 */
using Tavro.Boxing.Fight.Attacks;
using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Fight.Defence;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Fight.Flow;
using Tavro.Engine.Input;

namespace Tavro.Boxing.Fight.Controls;

/// <summary>Turns mouse buttons and keys into the boxer's moves.</summary>
public sealed class PlayerInputPC : FighterPart
{
    /// <summary>
    /// Stays null if the object has no indicator; punches are then chosen with the direction None.
    /// </summary>
    private PlayerAimIndicator? _aim;

    public required PlayerMovementSystem PlayerMovementSystem { get; init; }
    public required PlayerBlockSystem PlayerBlockSystem { get; init; }
    public required FightKeys Keys { get; init; }

    private static InputState Input => InputState.Current;
    private PlayerCombatSystem Combat => Player.CombatSystem;

    protected override void OnCreate() =>
        _aim = OrError(Object.Get<PlayerAimIndicator>(), "PlayerAimIndicator not found!");

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Keys.DodgeLeft))
            PlayerMovementSystem.PerformDodgeLeft();
        if (Input.WasPressed(Keys.DodgeRight))
            PlayerMovementSystem.PerformDodgeRight();
        if (Input.WasPressed(Keys.Block) || Input.WasPressed(Keys.BlockSecond))
            PlayerBlockSystem.StartBlock();
        if (Input.WasReleased(Keys.Block) || Input.WasReleased(Keys.BlockSecond))
            PlayerBlockSystem.EndBlock();

        if (Input.WasPressed(Keys.SuperAttack_1))
            Combat.DoSelectedSuperAttack_1();
        else if (Input.WasPressed(Keys.SuperAttack_2))
            Combat.DoSelectedSuperAttack_2();
        else if (Input.WasPressed(Keys.SuperAttack_3))
            Combat.DoSelectedSuperAttack_3();
        else if (!FightSystemManager.IsBehindPauseScreen)
            Punch(_aim?.CurrentDirection ?? PlayerActionDirection.None);
    }

    private void Punch(PlayerActionDirection aim)
    {
        // Both hands are worked out before the buttons are read. Power wins over Uppercut when
        // both are held, and uppercuts ignore the aim.
        var (left, right) =
            Input.IsHeld(Keys.Power)
                ? (Combat.LeftGetTwoDirectionalHeavyAttack(aim), Combat.RightGetTwoDirectionalHeavyAttack(aim))
            : Input.IsHeld(Keys.Uppercut) ? (Combat.Attacks.LeftUppercut, Combat.Attacks.RightUppercut)
            : (Combat.LeftGetTwoDirectionalLightAttack(aim), Combat.RightGetTwoDirectionalLightAttack(aim));

        // A null attack means that the aim offers none for that hand, so the click does nothing.
        // Clicks of both buttons in one frame are both passed on, left first.
        if (left is not null && Input.WasPressed(Key.MouseLeft))
            Combat.Attack(left.AttackActionData);
        if (right is not null && Input.WasPressed(Key.MouseRight))
            Combat.Attack(right.AttackActionData);
    }
}
