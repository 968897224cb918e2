namespace Tavro.Journeys.Clips;

/// <summary>A view of a fighter who stands at the origin and faces +Z.</summary>
public sealed record Shot(Vector3 Eye, Vector3 Focus, float FieldOfView = 25)
{
    public static readonly Shot FromRight = new(new(4.6f, 1.3f, 0.66f), new(0, 0.93f, 0.66f));
    public static readonly Shot FromLeft = FromRight with { Eye = FromRight.Eye with { X = -FromRight.Eye.X } };
    public static readonly Shot FromFront = new(new(-1.6f, 1.5f, 4.2f), new(0, 0.95f, -0.1f));
    public static readonly Shot FromAbove = new(new(4, 3.4f, 1.8f), new(0, 0.6f, -0.35f), 27);
}
