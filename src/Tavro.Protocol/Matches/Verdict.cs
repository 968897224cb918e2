/*
 * Gives the outcome a sign, with a draw as the default 0.
 */
namespace Tavro.Protocol.Matches;

public enum Verdict
{
    Loss = -1,
    Draw = 0,
    Win = 1,
}
