namespace Tavro.Boxing.Fight.Attacks;

/// <summary>Notes the charge that a super attack costs.</summary>
public sealed class SuperPunchData : Component
{
    public required float Cost { get; init; }
}
