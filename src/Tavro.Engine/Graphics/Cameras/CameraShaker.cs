namespace Tavro.Engine.Graphics.Cameras;

/// <summary>Shakes whichever camera fills the screen, without moving its object. Shakes that overlap add up.</summary>
public sealed class CameraShaker : Component
{
    /// <summary>Each axis swings at a pace of its own, so that the pattern does not repeat.</summary>
    private static readonly Vector3 AxisPace = new(1, 0.77f, 0.59f);

    private readonly List<(Shake Shake, float Start)> _playing = [];
    private Camera? _shaken;

    public void Play(Shake shake) => _playing.Add((shake, Time.Now));

    protected internal override void OnLateUpdate()
    {
        _playing.RemoveAll(static playing => Time.Now - playing.Start >= playing.Shake.Duration);
        var degrees = Vector3.Zero;
        foreach (var (shake, start) in _playing)
        {
            var age = Time.Now - start;
            var left = 1 - age / shake.Duration;
            degrees += shake.Degrees * Vector3.Sin(AxisPace * (age * shake.Frequency * MathF.Tau)) * (left * left);
        }

        Steady();
        _shaken = Camera.Main;
        _shaken?.Tremor = Quaternion.Euler(degrees);
    }

    protected override void OnDisable() => Steady();

    private void Steady() => _shaken?.Tremor = Quaternion.Identity;
}
