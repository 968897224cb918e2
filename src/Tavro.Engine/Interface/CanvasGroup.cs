namespace Tavro.Engine.Interface;

/// <summary>Fades, disables or lets the pointer through everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
    public bool IgnoresParentGroups { get; set; }

    /// <summary>Spares the layout of what is below it while it is hidden, so nothing there may be measured then.</summary>
    public bool RestsWhenHidden { get; set; }

    /// <summary>Sets the alpha and both flags at once.</summary>
    public void SetVisible(bool isVisible)
    {
        Alpha = isVisible ? 1 : 0;
        SetInteractive(isVisible);
    }

    /// <summary>Sets both flags.</summary>
    public void SetInteractive(bool isInteractive) => Interactable = BlocksRaycasts = isInteractive;

    public Tween FadeTo(float alpha, float seconds) =>
        Tween.Of(this, seconds, () => Alpha, (from, t) => Alpha = float.Lerp(from, alpha, t));

    /// <summary>What all the groups on and above an object come to.</summary>
    internal static (float Alpha, bool Interactable, bool BlocksRaycasts) Over(SceneObject? node)
    {
        if (node?.GetInParents<CanvasGroup>() is not { } group)
            return (1, true, true);
        var (alpha, interactable, blocks) = Over(group.IgnoresParentGroups ? null : group.Object.Parent);
        return (alpha * group.Alpha, interactable && group.Interactable, blocks && group.BlocksRaycasts);
    }
}
