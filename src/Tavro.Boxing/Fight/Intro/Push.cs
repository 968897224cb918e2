namespace Tavro.Boxing.Fight.Intro;

/// <summary>A shove across the ring, in the world's directions, for so many seconds.</summary>
public readonly record struct Push(Vector3 Direction, float Duration = 0.2f);
