namespace Tavro.Boxing.Fight.Effects;

/// <summary>One of the words that rise from a boxer.</summary>
/// <param name="FloatingSpeed">Metres per second.</param>
/// <param name="Lift">Metres above the anchor, so that words which appear together stand in a column.</param>
public sealed record FloatingWord(Template Prefab, float FloatingSpeed, float Lift = 0, bool IsOn = true);
