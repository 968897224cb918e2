namespace Tavro.Boxing.Fight.Attacks;

/// <summary>The combat system of a boxer played with mouse and keys.</summary>
public sealed class PlayerCombatSystem_PC : PlayerCombatSystem;
