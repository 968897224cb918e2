namespace Tavro.Boxing.Tutorial.Overlay;

/// <summary>An arrow, and the name of what it points at.</summary>
public readonly record struct UIArrow(string ElementName, SceneObject? Arrow);
