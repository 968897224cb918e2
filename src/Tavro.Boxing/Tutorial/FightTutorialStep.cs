namespace Tavro.Boxing.Tutorial;

/// <summary>The stages of the tutorial. Not all of them have a lesson.</summary>
public enum FightTutorialStep
{
    None,
    Introduction,
    SimplePunches,
    HookAndUppercut,
    Block,
    Dodges,
    StatsExplanation,
    SuperPunch,
    KnockdownAndGetUp,
    Finale,
    Completed,
}
