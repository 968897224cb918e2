namespace Tavro.Engine.Graphics.Cameras;

/// <summary>Describes a tremor of the picture, which dies away over its duration.</summary>
/// <param name="Degrees">The widest swing in pitch, yaw and roll.</param>
/// <param name="Frequency">Swings per second.</param>
/// <param name="Duration">In game seconds; infinity for a shake that never ends.</param>
public sealed record Shake(Vector3 Degrees, float Frequency, float Duration);
