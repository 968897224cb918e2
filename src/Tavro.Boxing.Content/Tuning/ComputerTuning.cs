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
            // A punch that is listed twice is thrown twice as often.
            Attacks =
            [
                punches.LeftJab,
                punches.LeftJab,
                punches.LeftJabMiddle,
                punches.RightCross,
                punches.RightCrossMiddle,
                punches.LeftHook,
                punches.LeftHookMiddle,
                punches.RightHook,
                punches.RightHookMiddle,
                punches.LeftUppercut,
                punches.RightUppercut,
            ],
            PunchCooldownMin = 0.85f,
            PunchCooldownMax = 1.8f,
            // By then the next punch of a player who never lets up has landed, and he is open.
            TimeBeforeAttackResponse = 0.75f,
            DodgeChance = 16,
            BlockChance = 52,
            AttackResponseChance = 85,
            SuperAttack1Chance = 8,
            SuperAttack2Chance = 12,
            SuperAttack3Chance = 40,
        };
    }
}
