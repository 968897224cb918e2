namespace Tavro.Boxing.Fight.Attacks;

/// <summary>The combat system of a boxer played by touch.</summary>
public sealed class PlayerCombatSystem_Mobile : PlayerCombatSystem;
