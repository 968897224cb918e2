using Tavro.Protocol.Matches;

namespace Tavro.Server.Matches;

/// <summary>How a match ended, for its first fighter.</summary>
internal readonly record struct Decision(Verdict Verdict, Finish Finish)
{
    /// <summary>Seconds from the start of combat to the decision; 0 for a match whose combat never started.</summary>
    public double CombatSeconds { get; init; }

    public Decision ForSecond => this with { Verdict = (Verdict)(-(int)Verdict) };
}
