namespace Tavro.Boxing.Content.Screens.Tutorial.Motion;

/// <summary>Fades and bounces its object in each time it is activated, so that a new instruction is noticed.</summary>
public sealed class Entrance : Component
{
    private const float FromScale = 0.9f;
    private const float Seconds = 0.3f;

    protected override void OnEnable()
    {
        Object.KillTweens();
        Object.Scaled(FromScale).ScaleTo(1, Seconds).Eased(Ease.OutBack);
        Object.Group.Alpha = 0.3f;
        Object.Group.FadeTo(1, Seconds / 2);
    }
}
