namespace Tavro.Boxing.Fight.Animation;

/// <summary>An animation's name, and the id of its state.</summary>
public readonly record struct AnimationClipInfo(string Name, int Hash);
