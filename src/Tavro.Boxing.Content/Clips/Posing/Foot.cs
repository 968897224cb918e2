namespace Tavro.Boxing.Content.Clips.Posing;

/// <summary>A foot in the model's space.</summary>
/// <param name="Ball">The sole under the ball of the foot; Y is 0 while it stands.</param>
/// <param name="Turn">Degrees to the right, about the ball.</param>
/// <param name="Heel">Degrees by which the heel is raised. Below 0 the foot rocks back on its heel.</param>
internal readonly record struct Foot(Vector3 Ball, float Turn = 0, float Heel = 0)
{
    public Foot Mirrored => new(Ball with { X = -Ball.X }, -Turn, Heel);

    public Foot Stepped(float right, float forward) => this with { Ball = Ball + new Vector3(right, 0, forward) };

    public Foot Lifted(float height) => this with { Ball = Ball + Vector3.Up * height };

    public Foot Pivoted(float turn, float heel) => this with { Turn = turn, Heel = heel };
}
