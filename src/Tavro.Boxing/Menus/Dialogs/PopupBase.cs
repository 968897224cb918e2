/*
 * Runs a pop-up's life: Init keeps the close action and starts the opening, and Close plays the
 * way back, runs that action and destroys the object. Both go through Animate, which lets one
 * motion run at a time.
 */
using Tavro.Engine.Interface;

namespace Tavro.Boxing.Menus.Dialogs;

/// <summary>The root of a pop-up, which springs open and destroys itself once it has closed.</summary>
public abstract class PopupBase : Component
{
    /// <summary>How long closing takes, as a share of opening.</summary>
    private const float ClosingShare = 0.8f;

    private Action? _onClose;
    private Tween? _motion;

    public float FadeDuration { get; init; } = 0.3f;
    public float ScaleDuration { get; init; } = 0.3f;
    public Vector3 StartScale { get; init; }

    private CanvasGroup Group => Object.Group;

    public void Init(Action? onClose)
    {
        _onClose = onClose;
        OnOpened();
    }

    /// <summary>
    /// PopupService calls this after Init and only with data that is not null, so the opening has
    /// already begun.
    /// </summary>
    public virtual void SetData(object data) { }

    public virtual void OnOpened()
    {
        Group.SetVisible(false);
        Object.LocalScale = StartScale;
        Animate(1, Vector3.One, 1, Ease.OutBack).OnComplete(() => Group.SetInteractive(true));
    }

    public virtual void Close()
    {
        Group.SetInteractive(false);
        Animate(0, StartScale, ClosingShare, Ease.InBack)
            .OnComplete(() =>
            {
                _onClose?.Invoke();
                Object.Destroy();
            });
    }

    private Tween Animate(float alpha, Vector3 scale, float share, Ease ease)
    {
        // Closing halfway through the opening must stop it first, or both would pull at the same
        // alpha and scale.
        _motion?.Kill();
        return _motion = new Sequence(this)
            .Append(Group.FadeTo(alpha, share * FadeDuration))
            .Join(Object.ScaleTo(scale, share * ScaleDuration).Eased(ease));
    }
}
