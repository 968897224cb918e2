namespace Tavro.Boxing.Content.Screens.Tutorial.Motion;

/// <summary>Lays its rectangle over the active one of that name on another screen, wherever the window puts it.</summary>
public sealed class Pinned(string targetName) : Widget
{
    private const float TolerancePixels = 0.05f;

    private Element? _target;

    public string TargetName => targetName;

    /// <summary>A box that takes the place and the size of its target.</summary>
    public static SceneObject To(string targetName, params ReadOnlySpan<Part?> parts) =>
        Box("Pin", new Pinned(targetName)).Anchored(Anchor.Centre).With(parts);

    protected override void OnEnable() => _target = null;

    protected override void OnLateUpdate()
    {
        _target ??= Find.ByName(targetName)?.Element;
        if (!_target.Exists())
            return;

        Element.Size = _target.ActualSize;
        if (Vector2.Distance(Element.ScreenCentre, _target.ScreenCentre) > TolerancePixels)
            Element.CentreOn(_target.ScreenCentre);
    }
}
