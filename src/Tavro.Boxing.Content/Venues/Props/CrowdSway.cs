namespace Tavro.Boxing.Content.Venues.Props;

/// <summary>Bounces some of the spectators. Neighbours belong to different groups, so that the crowd seethes.</summary>
/// <param name="vigour">The share of a fight crowd's movement.</param>
internal sealed class CrowdSway(float phase, float vigour) : Component
{
    private const int Groups = 3;
    private const float Bounce = 0.07f; // metres
    private const float Lean = 0.045f; // metres

    /// <summary>A fresh set of groups, for one part of a crowd to share out its people among.</summary>
    public static Func<Component>[] NewGroups(int seed, float vigour = 1) =>
        [
            .. Enumerable
                .Range(seed * Groups, Groups)
                .Select(group => (Func<Component>)(() => new CrowdSway(group * 2.4f, vigour))),
        ];

    protected override void OnUpdate()
    {
        var time = (float)Time.Now * (1 + 0.2f * MathF.Sin(phase)) + phase;
        var excitement = 0.65f + 0.35f * MathF.Sin(time * 0.5f);
        Object.LocalPosition =
            vigour
            * new Vector3(
                Lean * MathF.Sin(time * 1.7f),
                Bounce * excitement * (MathF.Sin(time * 6.5f) - 1) / 2,
                Lean * MathF.Cos(time * 1.3f)
            );
    }
}
