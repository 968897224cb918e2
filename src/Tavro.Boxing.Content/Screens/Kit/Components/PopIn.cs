namespace Tavro.Boxing.Content.Screens.Kit.Components;

/// <summary>Gives a panel a small bounce whenever its canvas group becomes visible.</summary>
public sealed class PopIn : Component
{
    private const float FromScale = 0.85f;
    private const float Seconds = 0.25f;

    private bool _wasVisible;

    protected override void OnLateUpdate()
    {
        var isVisible = Object.Group.Alpha > 0;
        if (isVisible && !_wasVisible)
        {
            Object.KillTweens();
            Object.Scaled(FromScale).ScaleTo(Vector3.One, Seconds).Eased(Ease.OutBack).InRealTime();
        }
        _wasVisible = isVisible;
    }
}
