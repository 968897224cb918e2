using Tavro.Protocol.Matches;

namespace Tavro.Server.Matches;

/// <summary>How a match ended, for its first fighter.</summary>
/// <param name="IsForfeit">It is shown as a technical knockout, but goes into no record as one.</param>
internal readonly record struct Decision(Verdict Verdict, Finish Finish, bool IsForfeit = false)
{
    /// <summary>Seconds from the start of combat to the decision; 0 for a match whose combat never started.</summary>
    public double CombatSeconds { get; init; }

    public Decision ForSecond => this with { Verdict = (Verdict)(-(int)Verdict) };
}
