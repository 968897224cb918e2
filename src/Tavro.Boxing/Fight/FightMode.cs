namespace Tavro.Boxing.Fight;

/// <summary>Every mode but <see cref="Bot"/> is online, and every mode but <see cref="Street"/> loads an arena.</summary>
public enum FightMode
{
    Street = 0,
    Quick = 1,
    Ranked = 2,
    Bot = 3,
}
