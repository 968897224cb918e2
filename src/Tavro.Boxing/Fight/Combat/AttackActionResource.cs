namespace Tavro.Boxing.Fight.Combat;

/// <summary>An attack as an asset, shared by all who throw it.</summary>
public sealed record AttackActionResource(AttackActionData AttackActionData);
