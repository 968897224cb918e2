namespace Tavro.Boxing.Content.Clips;

/// <summary>When a punch lands and when the fighter is back in his guard, in seconds from its start at speed 1.</summary>
public readonly record struct PunchTiming(float Hit, float Length);
