/*
 * Turns the object a fraction of the remaining angle each frame, so it turns fast at first and
 * then eases in.
 */
namespace Tavro.Boxing.Fight.Fighters;

/// <summary>Keeps its object turned towards the opponent.</summary>
public sealed class PlayerLookAt : FighterPart
{
    private const float LeastDistance = 0.1f;

    public float RotationSpeed { get; init; } = 5;

    protected override void OnUpdate()
    {
        if (Player.TargetOpponent is not { } target)
            return;
        var offset = (target.Position - Object.Position).Flat;
        if (offset.Length() > LeastDistance)
        {
            // At 60 frames a second this is 5 / 60, about 0.08; frames longer than 0.2 seconds are
            // held to a full turn.
            var turn = Scalar.Clamp01(Time.Delta * RotationSpeed);
            Object.Rotation = Quaternion.Slerp(Object.Rotation, Quaternion.Look(offset), turn);
        }
    }
}
