using Tavro.Engine.Interface;

namespace Tavro.Boxing.Fight.Effects;

/// <summary>A word that pops up, rises and fades. The world canvas that it is on keeps its face to the camera.</summary>
public sealed class PlayerCombatPopUpObject : Component
{
    /// <summary>Metres per second.</summary>
    public float Speed { get; set; } = 1;

    public float ScaleUpValue { get; init; } = 1.1f;
    public float ScaleUpDuration { get; init; } = 0.3f;
    public float ScaleDownValue { get; init; } = 1;
    public float ScaleDownDuration { get; init; } = 0.2f;

    /// <summary>In real seconds, unlike the other times.</summary>
    public float FadeDelay { get; init; } = 2;

    public float FadeDuration { get; init; } = 1;
    public float DestroyDelay { get; init; } = 5;
    public required Graphic Image { get; init; }

    protected override void OnStart()
    {
        Object.LocalScale = Vector3.Zero;
        new Sequence(Object)
            .Append(Object.ScaleTo(ScaleUpValue, ScaleUpDuration).Eased(Ease.OutBack))
            .Append(Object.ScaleTo(ScaleDownValue, ScaleDownDuration).Eased(Ease.InOutSine));
        Image.Alpha = 1;
        StartRoutine(Fade());
        Object.Destroy(DestroyDelay);
    }

    protected override void OnUpdate() => Object.Position += Vector3.Up * (Speed * Time.Delta);

    private IEnumerable<Wait> Fade()
    {
        yield return Wait.RealSeconds(FadeDelay);
        Image.FadeTo(0, FadeDuration);
    }
}
