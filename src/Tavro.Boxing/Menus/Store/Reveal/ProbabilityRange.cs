namespace Tavro.Boxing.Menus.Store.Reveal;

/// <summary>The draws, both ends included, that bring one kind of card.</summary>
public readonly record struct ProbabilityRange(int Min, int Max);
