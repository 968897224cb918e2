/*
 * Moves and turns its own object over several frames. The Strike methods start Slide with their
 * Push, and the Dodge methods start Turn with the dodge angle or its negative. SetPlayerRoot and
 * SetOpponentRoot decide which root carries both boxers. Progress is measured with Time.Delta, so
 * speed does not depend on the frame rate.
 */
namespace Tavro.Boxing.Fight.Intro;

/// <summary>Shoves and turns the pair of boxers as one, on cue.</summary>
public sealed class FightersMovement : Component
{
    /// <summary>Metres per second.</summary>
    public float MoveSpeed { get; init; } = 5;

    public SceneObject? Player { get; set; }
    public SceneObject? Opponent { get; set; }
    public required SceneObject PlayerRoot { get; init; }
    public required SceneObject OpponentRoot { get; init; }
    public Push PunchFrontLight { get; init; } = new(new Vector3(0, 0, 1));
    public Push PunchFrontHeavy { get; init; } = new(new Vector3(0, 0, -1));
    public Push PunchLeftLight { get; init; } = new(new Vector3(-1, 0, 0));
    public Push PunchLeftHeavy { get; init; } = new(new Vector3(-1, 0, -1));
    public Push PunchRightLight { get; init; } = new(new Vector3(1, 0, 0));
    public Push PunchRightHeavy { get; init; } = new(new Vector3(1, 0, -1));
    public float DodgeDuration { get; init; } = 0.5f;

    /// <summary>In degrees.</summary>
    public float DodgeRotationAngle { get; init; } = 60;

    public void StrikeFrontLight() => StartRoutine(Slide(PunchFrontLight));

    public void StrikeFrontHeavy() => StartRoutine(Slide(PunchFrontHeavy));

    public void StrikeLeftLight() => StartRoutine(Slide(PunchLeftLight));

    public void StrikeLeftHeavy() => StartRoutine(Slide(PunchLeftHeavy));

    public void StrikeRightLight() => StartRoutine(Slide(PunchRightLight));

    public void StrikeRightHeavy() => StartRoutine(Slide(PunchRightHeavy));

    public void DodgeClockwise() => StartRoutine(Turn(-DodgeRotationAngle));

    public void DodgeCounterClockwise() => StartRoutine(Turn(DodgeRotationAngle));

    public void SetPlayerRoot() => PutBothUnder(PlayerRoot);

    public void SetOpponentRoot() => PutBothUnder(OpponentRoot);

    /// <summary>
    /// Both go under the same root, which keeps them together; a boxer not yet set is skipped.
    /// </summary>
    private void PutBothUnder(SceneObject root)
    {
        Player?.SetParent(root);
        Opponent?.SetParent(root);
    }

    private IEnumerable<Wait> Slide(Push push)
    {
        for (var elapsed = 0f; elapsed < push.Duration; elapsed += Time.Delta)
        {
            // Normalized, so a diagonal such as (1, 0, -1) moves no faster than a straight push.
            Object.Position += push.Direction.Normalized * (MoveSpeed * Time.Delta);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> Turn(float degrees)
    {
        // Only the heading is carried over; the rotations set below have zero for the other two
        // angles.
        var start = Object.Rotation.EulerAngles.Y;
        for (var elapsed = 0f; elapsed < DodgeDuration; elapsed += Time.Delta)
        {
            Object.Rotation = Quaternion.Euler(0, Scalar.LerpAngle(start, start + degrees, elapsed / DodgeDuration), 0);
            yield return Wait.NextFrame;
        }
        // The loop ends short of the full angle, so this sets it exactly: a turn of 60 degrees
        // from 30 is at 60 at half time and at 90 here.
        Object.Rotation = Quaternion.Euler(0, start + degrees, 0);
    }
}
