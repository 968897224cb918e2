/*
 * Switches a rectangle between the height it had on creation and ExpandedHeight. ToggleSize
 * animates the change and turns the marker, while Collapse and Expand set the height at once
 * through Jump. Both ways set _isExpanded first, because TargetHeight is worked out from it.
 */
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Layout;

namespace Tavro.Boxing.Menus.Fitting;

/// <summary>A list that opens downwards to a greater height, and closes again.</summary>
public sealed class ScrollRectToggleSize : Widget
{
    private const float OpenMarkerDegrees = -90;

    private float _collapsedHeight;
    private bool _isExpanded;

    /// <summary>Its own rectangle, unless another is given.</summary>
    public Element ScrollRectTransform
    {
        get => field ?? Element;
        init;
    }

    public float ExpandedHeight { get; init; } = 200;
    public float AnimationDuration { get; init; } = 0.3f;
    public Image? ToggleMarker { get; init; }

    private float TargetHeight => _isExpanded ? ExpandedHeight : _collapsedHeight;

    public void ToggleSize()
    {
        _isExpanded = !_isExpanded;
        // A resize still under way would go on writing its own height against the new one.
        ScrollRectTransform.KillTweens();
        ScrollRectTransform
            .ResizeTo(ScrollRectTransform.Size with { Y = TargetHeight }, AnimationDuration)
            .Eased(Ease.OutCubic);
        ToggleMarker?.Turned(0, 0, _isExpanded ? OpenMarkerDegrees : 0);
    }

    public void Collapse() => Jump(isExpanded: false);

    public void Expand() => Jump(isExpanded: true);

    protected override void OnCreate()
    {
        // With the pivot at the top, the upper edge stays put and a change of height moves only
        // the lower one.
        ScrollRectTransform.Anchor = ScrollRectTransform.Anchor with { Pivot = Anchor.Top.Pivot };
        _collapsedHeight = ScrollRectTransform.Height;
    }

    private void Jump(bool isExpanded)
    {
        _isExpanded = isExpanded;
        ScrollRectTransform.KillTweens();
        ScrollRectTransform.Height = TargetHeight;
    }
}
