namespace Tavro.Boxing.Content.Screens.Kit.Components;

/// <summary>Shows hover, press and disabled on a control. It animates a face below the control, whose own scale stays free.</summary>
public sealed class ControlLook : Component
{
    private const float ChangeSeconds = 0.09f;
    private const float HoverLight = 0.13f;
    private const float PressedScale = 0.96f;

    private float _hover;
    private float _press;

    public required Control Control { get; init; }
    public required CanvasGroup Face { get; init; }

    /// <summary>A white image over the face, or a text field's border, that lights up.</summary>
    public Graphic? Light { get; init; }

    public float HoverScale { get; init; } = 1.03f;
    public float DisabledAlpha { get; set; } = 0.38f;

    protected override void OnEnable() => (_hover, _press) = (0, 0);

    protected override void OnLateUpdate()
    {
        var step = Time.RealDelta / ChangeSeconds;
        _hover = Scalar.MoveTowards(_hover, Control.IsHovered && Control.IsUsable ? 1 : 0, step);
        _press = Scalar.MoveTowards(_press, Control.IsPressed ? 1 : 0, 2 * step);
        Face.Alpha = Scalar.MoveTowards(Face.Alpha, Control.Interactable ? 1 : DisabledAlpha, step / 4);
        if (Control is TextField field)
        {
            Light?.Color = field.IsSelected ? Theme.Gold : Theme.Muted.WithAlpha(_hover * 0.6f);
            return;
        }

        Light?.Color = Color.Lerp(Color.White.WithAlpha(_hover * HoverLight), Theme.Shadow.WithAlpha(0.25f), _press);
        Face.Object.LocalScale = new Vector3(Scalar.Lerp(Scalar.Lerp(1, HoverScale, _hover), PressedScale, _press));
    }

    protected override void OnStart() => Face.Alpha = Control.Interactable ? 1 : DisabledAlpha;
}
