namespace Tavro.Engine.Physics;

/// <summary>
/// A round patch of level ground around its object, which tells the <see cref="ITriggerListener"/> components on its
/// object of the bodies that stand on it: those whose axis is inside the circle.
/// </summary>
public sealed class RoundTrigger : Component
{
    /// <summary>Metres.</summary>
    public required float Radius { get; init; }

    internal bool Holds(Vector3 feet) => (feet - Object.Position).Flat.LengthSquared() < Radius * Radius;
}
