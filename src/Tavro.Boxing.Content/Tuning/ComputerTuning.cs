using Tavro.Boxing.Fight.Computer;

namespace Tavro.Boxing.Content.Tuning;

/// <summary>How well the computer boxes. <c>./dev bench balance</c> measures it against simulated players.</summary>
public static class ComputerTuning
{
    /// <summary>Per second. The computer pays no heed to its stamina, and so gets more of it back than a player.</summary>
    public const float StaminaRecovery = 11;

    public static AI_CombatController Mind()
    {
        var punches = AttackTuning.Attacks;
        return new AI_CombatController
        {
            // A punch that is listed twice is thrown twice as often. It goes for the head, so that a player is
            // stopped by his health rather than his knockdown bar, and more than half its punches are slow enough to
            // guard against once they are seen.
            Attacks =
            [
                punches.LeftJab,
                punches.LeftJab,
                punches.RightCross,
                punches.LeftHook,
                punches.RightHook,
                punches.LeftUppercut,
                punches.RightUppercut,
            ],
            PunchCooldownMin = 0.7f,
            PunchCooldownMax = 1.5f,
            // Soon enough to catch a player who never lets up between two of his punches.
            TimeBeforeAttackResponse = 0.5f,
            DodgeChance = 30,
            BlockChance = 60,
            AttackResponseChance = 85,
            SuperAttack1Chance = 8,
            SuperAttack2Chance = 12,
            SuperAttack3Chance = 40,
        };
    }
}
