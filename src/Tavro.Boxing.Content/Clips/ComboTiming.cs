namespace Tavro.Boxing.Content.Clips;

/// <summary>The beat of a super attack, which its reaction shares, in seconds from its start.</summary>
/// <param name="Hits">Each is a hit event of its own.</param>
public sealed record ComboTiming(IReadOnlyList<float> Hits, float Length);
