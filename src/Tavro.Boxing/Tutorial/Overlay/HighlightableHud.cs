namespace Tavro.Boxing.Tutorial.Overlay;

/// <summary>A part of the fight display, and the darkening layer that it can be lifted above.</summary>
public sealed record HighlightableHud(string HudName, SceneObject Shadow, SceneObject Highlight);
