namespace Tavro.Boxing.Content.Screens.Fight;

/// <summary>
/// Each time its object is shown, swells it once, flashes it white and lights the air round it, so that a super's band
/// catches the eye in the moment it fills. Timed in real seconds, so that a slow-motion blow does not draw it out.
/// </summary>
internal sealed class ReadyPulse : Component
{
    private const float SwellSeconds = 0.3f;
    private const float FlashSeconds = 0.45f;
    private const float GlowSeconds = 0.8f;
    private const float Swell = 0.15f;
    private const float FlashAlpha = 0.85f;

    private float _shownAt;

    /// <summary>A white copy of the object's plate, over the plate and under its words.</summary>
    public required Image Flash { get; init; }

    /// <summary>A light round the object, behind it.</summary>
    public required Image Halo { get; init; }

    protected override void OnEnable() => _shownAt = Time.RealNow;

    protected override void OnLateUpdate()
    {
        var shown = Time.RealNow - _shownAt;
        Object.LocalScale = new Vector3(1 + Swell * float.SinPi(Scalar.Clamp01(shown / SwellSeconds)));
        Flash.Alpha = FlashAlpha * Fading(shown, FlashSeconds);
        Halo.Alpha = Fading(shown, GlowSeconds);
    }

    protected override void OnDisable()
    {
        Object.LocalScale = Vector3.One;
        (Flash.Alpha, Halo.Alpha) = (0, 0);
    }

    /// <summary>From 1 to 0 over so many seconds, quickly at first.</summary>
    private static float Fading(float shown, float seconds)
    {
        var left = 1 - Scalar.Clamp01(shown / seconds);
        return left * left;
    }
}
