namespace Tavro.Boxing.Content.Screens.Kit.Components;

/// <summary>Keeps a part of a screen turning clockwise, in real time.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond { get; init; } = 300;

    protected override void OnUpdate() =>
        Object.LocalRotation = Quaternion.Euler(0, 0, -Time.RealNow * DegreesPerSecond);
}
