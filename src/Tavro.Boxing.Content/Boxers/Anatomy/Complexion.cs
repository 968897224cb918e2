namespace Tavro.Boxing.Content.Boxers.Anatomy;

/// <summary>The tones of one champion's skin, as linear light.</summary>
internal sealed class Complexion(Looks looks)
{
    private static readonly Vector3 CreaseTint = new(0.3f, 0.17f, 0.15f);

    public Vector3 Plain { get; } = looks.Skin.ToLinear();
    public Vector3 Hair { get; } = looks.Hair.ToLinear();
    public Vector3 Flushed => Plain * new Vector3(1, 0.68f, 0.66f);
    public Vector3 Lips => Plain * new Vector3(0.74f, 0.5f, 0.56f);
    public Vector3 Shaved => Vector3.Lerp(Plain * new Vector3(0.7f, 0.78f, 0.9f), Hair, 0.45f);

    /// <summary>Light that reaches a crease has passed through flesh, so it reddens as it dims.</summary>
    public static Vector3 InCrease(Vector3 tone, float openness) =>
        tone * Vector3.Lerp(CreaseTint, Vector3.One, Scalar.SmoothStep(0.3f, 1.1f, openness));
}
