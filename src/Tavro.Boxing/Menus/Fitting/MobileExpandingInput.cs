using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Menus.Fitting;

/// <summary>Opens a part of a phone's screen for as long as a field is being typed in.</summary>
public sealed class MobileExpandingInput : Component
{
    public required TextField InputField { get; init; }
    public required Element BoostRect { get; init; }
    public float ExpandDuration { get; init; } = 0.2f;
    public required float ExpandHeight { get; init; }
    public float DefaultHeight { get; init; }

    protected override void OnCreate()
    {
        InputField.Selected += () => Resize(ExpandHeight);
        InputField.Deselected += () => Resize(DefaultHeight);
    }

    private void Resize(float height)
    {
        BoostRect.KillTweens();
        BoostRect.ResizeTo(BoostRect.Size with { Y = height }, ExpandDuration);
    }
}
