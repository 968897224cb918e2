/*
 * Sorts matches for settlement, where Ranked alone moves ratings.
 */
namespace Tavro.Server.Matches;

internal enum MatchKind
{
    Street,
    Quick,
    Ranked,
}
