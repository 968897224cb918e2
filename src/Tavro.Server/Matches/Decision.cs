using Tavro.Protocol.Matches;

namespace Tavro.Server.Matches;

/// <summary>How a match ended, for its first fighter.</summary>
/// <param name="IsForfeit">It is shown as a technical knockout, but goes into no record as one.</param>
internal readonly record struct Decision(Verdict Verdict, Finish Finish, bool IsForfeit = false)
{
    public Decision ForSecond => this with { Verdict = (Verdict)(-(int)Verdict) };
}
