/*
 * Lists arm poses as the places of elbow and hand, which with the common Shoulder fix both halves
 * of an arm. The numbers are for one side only; Onlooker.Arms gives the sign that mirrors X.
 */
namespace Tavro.Boxing.Content.Venues.Props;

/// <summary>How an onlooker holds an arm. He stands on the origin and faces -Z, and X points outwards.</summary>
internal sealed record Gesture(Vector3 Elbow, Vector3 Hand)
{
    public static readonly Vector3 Shoulder = new(0.19f, 1.39f, 0);

    public static readonly Gesture Hanging = new(new(0.27f, 1.13f, 0.04f), new(0.26f, 0.87f, -0.07f));
    public static readonly Gesture InPocket = new(new(0.29f, 1.15f, 0.07f), new(0.14f, 0.97f, -0.07f));
    public static readonly Gesture OnHip = new(new(0.38f, 1.19f, 0.06f), new(0.19f, 1.01f, -0.04f));
    /// <summary>
    /// A negative X takes the hand across the middle of the body.
    /// </summary>
    public static readonly Gesture Folded = new(new(0.24f, 1.15f, -0.1f), new(-0.09f, 1.23f, -0.17f));
    public static readonly Gesture Clapping = new(new(0.26f, 1.16f, -0.1f), new(0.06f, 1.35f, -0.29f));
    public static readonly Gesture Fist = new(new(0.41f, 1.36f, -0.11f), new(0.37f, 1.66f, -0.17f));
    public static readonly Gesture Aloft = new(new(0.34f, 1.64f, -0.05f), new(0.33f, 1.95f, -0.12f));

    /// <summary>
    /// True for Fist and Aloft; Clapping stays just below, 1.35 against 1.39.
    /// </summary>
    public bool IsRaised => Hand.Y > Shoulder.Y;
}
