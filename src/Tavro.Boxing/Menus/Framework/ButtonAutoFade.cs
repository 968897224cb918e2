/*
 * Ties a canvas group's alpha to its button's Interactable flag. The alpha is set on creation, on
 * enabling and in ChangeVisible, so a change made straight on the button shows only at the next of
 * these.
 */
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Menus.Framework;

/// <summary>Fades a button while it is not interactable.</summary>
public sealed class ButtonAutoFade : Component
{
    public Button? Button { get; set; }
    public CanvasGroup? CanvasGroup { get; set; }
    public float DisabledAlpha { get; init; } = 0.5f;

    public void ChangeVisible(bool value)
    {
        Button?.Interactable = value;
        ApplyState();
    }

    /// <summary>
    /// Without a button the comparison is false, so nothing changes.
    /// </summary>
    public void ChangeVisibleToggle() => ChangeVisible(Button?.Interactable == false);

    protected override void OnCreate()
    {
        Button ??= Object.Get<Button>();
        CanvasGroup ??= Object.Get<CanvasGroup>();
        ApplyState();
    }

    protected override void OnEnable() => ApplyState();

    private void ApplyState()
    {
        if (Button is not null)
            CanvasGroup?.Alpha = Button.Interactable ? 1 : DisabledAlpha;
    }
}
