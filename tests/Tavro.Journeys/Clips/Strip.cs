namespace Tavro.Journeys.Clips;

/// <summary>One state shown at several moments, in seconds, on a contact sheet.</summary>
public sealed record Strip(string State, params float[] Moments)
{
    /// <summary>What the opponent plays; without a state he is left out.</summary>
    public string? Answer { get; init; }

    public float AnswerAt { get; init; }

    public required Shot View { get; init; }

    public (string Name, float Value)[] Floats { get; init; } = [];
}
