namespace Tavro.Journeys.Clips;

/// <summary>One state shown at several moments, in seconds, on a contact sheet.</summary>
public sealed record Strip(string State, params float[] Moments)
{
    /// <summary>What the opponent plays; without a state he is left out.</summary>
    public string? Answer { get; init; }

    public float AnswerAt { get; init; }

    /// <summary>The camera's place, and the point at which it looks. The fighter stands at the origin, facing +Z.</summary>
    public (Vector3 Eye, Vector3 Focus) View { get; init; } = (new(4.2f, 1.5f, 2.6f), new(0, 0.9f, -0.3f));

    public (string Name, float Value)[] Floats { get; init; } = [];
}
