/*
 * Drives opacity and scale from the time the current sprite has been shown; disabling it forgets
 * the sprite, so the same picture fades in again next time.
 */
namespace Tavro.Boxing.Content.Screens.Loading;

/// <summary>Brings each new loading picture up out of the dark, and drifts into it.</summary>
internal sealed class SlowZoom : Component
{
    private const float FadeSeconds = 0.4f;
    private const float ZoomSeconds = 8;
    private const float Zoom = 0.06f;

    private Sprite? _shown;
    private float _age;

    public required Image Picture { get; init; }
    public required CanvasGroup Caption { get; init; }

    protected override void OnDisable() => _shown = null;

    protected override void OnLateUpdate()
    {
        // A new sprite restarts the age at 0, so that frame is fully transparent; at 8 seconds the
        // scale is 1.06.
        _age = Picture.Sprite == _shown ? _age + Time.RealDelta : 0;
        _shown = Picture.Sprite;
        Picture.Alpha = Caption.Alpha = Ease.InOutSine.At(_age / FadeSeconds);
        Picture.Scaled(1 + Zoom * Ease.OutSine.At(_age / ZoomSeconds));
    }
}
