namespace Tavro.Boxing.Fight.Effects;

/// <summary>One of the words that rise from a boxer.</summary>
/// <param name="FloatingSpeed">Metres per second.</param>
public sealed record FloatingWord(Template Prefab, float FloatingSpeed, bool IsOn = true);
