namespace Tavro.Boxing.Content.Clips.Posing;

/// <summary>An arm in the chest's space, with X pointing outwards, so that one value suits either side.</summary>
/// <param name="Glove">Where the knuckles are. The shoulder is at about (0.2, 0.18, 0) and the chin at (0, 0.3, 0.11).</param>
/// <param name="Elbow">The way that the elbow points.</param>
/// <param name="Twist">Degrees by which the fist is turned over; at 90 a straight punch has its palm down.</param>
internal readonly record struct Arm(Vector3 Glove, Vector3 Elbow, float Twist = 0)
{
    /// <summary>The elbow's direction when it covers the ribs.</summary>
    public static readonly Vector3 Tucked = new(0.12f, -1, 0.1f);

    public static readonly Arm AtChin = new(new(0.12f, 0.39f, 0.21f), Tucked, -15);
    public static readonly Arm Dropped = new(new(0.24f, 0.02f, 0.42f), new(0.4f, -1, -0.5f), 10);
    public static readonly Arm Hanging = new(new(0.29f, -0.54f, 0.14f), new(0.35f, 0, -1), 15);
    public static readonly Arm Flung = new(new(0.58f, 0.12f, 0.42f), new(0.5f, -1, -0.4f), 40);
    public static readonly Arm Raised = new(new(0.42f, 0.9f, 0.08f), new(1, -0.2f, 0.1f), 30);
    public static readonly Arm OnRibs = new(new(-0.04f, -0.06f, 0.25f), new(0.7f, -1, -0.1f), -10);

    public Arm Moved(float outwards, float up, float forward) =>
        this with
        {
            Glove = Glove + new Vector3(outwards, up, forward),
        };
}
